/*
 * Makes particle bursts and paints the glow they are drawn with. Sparks scales radius, speed and
 * size from the reach and passes them to Particles, which puts the system in a group of its own
 * and gives it the material of the Spark obtained from Runtime.Local. That picture is computed in
 * Spark's constructor.
 */
namespace Kestrune.Game.Scenes;

public static partial class Widgets
{
    extension(RectObject parent)
    {
        /// <summary>A burst of sparks from a point, for <see cref="ParticleSystem.Play"/>. Sizes and speeds are canvas units.</summary>
        public ParticleSystem Sparks(Color color, Spot spot, int count = 36, float reach = 260) => parent.Particles(spot, new()
        {
            Bursts = [new ParticleBurst(0, count)],
            Shape = EmitterShape.Circle,
            Radius = reach * 0.1f,
            Speed = reach * 3,
            SpeedVariation = 0.7f,
            Drag = 4,
            Lifetime = 0.9f,
            LifetimeVariation = 0.4f,
            Size = 16 + reach * 0.03f,
            SizeVariation = 0.5f,
            Color = color,
            SizeOverLife = [1, 0.8f, 0.2f],
            AlphaOverLife = [1, 1, 0],
        });

        /// <summary>Points of light that behave as the settings say.</summary>
        public ParticleSystem Particles(Spot spot, ParticleSettings settings) =>
            parent.Group("Particles", spot).Add(new ParticleSystem { Settings = settings, SharedMaterial = Runtime.Local<Spark>().Material });
    }

    /// <summary>A bright core in a soft halo.</summary>
    private sealed class Spark
    {
        private const int Size = 64;

        public Spark()
        {
            var texture = new Texture("spark", Size, Size) { HasMipmaps = true };
            // Fills every channel with 255, so the loop has only alpha left to write.
            Array.Fill(texture.Pixels, byte.MaxValue);
            for (var i = 0; i < Size * Size; i++)
            {
                // Runs from 1 at the middle to 0 at 32 pixels out, where the clamp keeps the
                // corners clear; adding 0.5 measures from pixel centres.
                var nearness = Maths.Clamp01(1 - new Vector2(i % Size + 0.5f - Size / 2, i / Size + 0.5f - Size / 2).Length() / (Size / 2));
                // The square forms the halo and the eighth power the core. Nearness 0.5 gives
                // 0.125 + 0.043, an alpha of 42; above roughly 0.71 the sum exceeds 1, and the
                // clamp keeps it within a byte.
                texture.Pixels[i * 4 + 3] = (byte)(255 * Maths.Clamp01(0.5f * nearness * nearness + MathF.Pow(nearness * 1.35f, 8)));
            }

            Material = new Material("spark", Shader.Unlit, Blend.Additive) { MainTexture = texture };
        }

        public Material Material { get; }
    }
}
