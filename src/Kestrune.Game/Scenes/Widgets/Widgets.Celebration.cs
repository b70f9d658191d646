/*
 * Builds two composite pieces from the simpler widgets: a burst of sparks with confetti, and a
 * hexagonal medal. In both, one piece is attached to the parent and the others hang from that
 * piece's own rectangle, so a single spot places the whole and the returned piece stands for it.
 */
namespace Kestrune.Game.Scenes;

public static partial class Widgets
{
    extension(RectObject parent)
    {
        /// <summary>A large burst of sparks, with falling confetti in each of the colours.</summary>
        public ParticleSystem Fireworks(Spot spot, params Color[] colors)
        {
            // Needs at least one colour, since the first also tints the sparks; an empty array
            // throws here.
            var sparks = parent.Sparks(colors[0], spot, count: 48, reach: 420);
            // Shared by all the confetti, and replaces the additive spark material that Particles
            // assigns.
            var paper = new Material("confetti", Shader.Unlit, Blend.Alpha);
            // Whole-number division shares out 66 flakes: four colours get 16 each, 64 in all.
            foreach (var color in colors)
            {
                ((RectObject)sparks.Owner).Particles(At.Center(0, 0, 0, 0), new()
                {
                    Bursts = [new ParticleBurst(0, 66 / colors.Length)],
                    Shape = EmitterShape.Circle,
                    Radius = 60,
                    Speed = 900,
                    SpeedVariation = 0.7f,
                    Drag = 2.6f,
                    Force = new Vector3(0, -330, 0),
                    Lifetime = 2.2f,
                    LifetimeVariation = 0.3f,
                    Size = 12,
                    SizeVariation = 0.4f,
                    AngleSpread = 180,
                    SpinSpread = 420,
                    Color = color,
                    SizeOverLife = [1, 1, 0.5f, 1, 0.5f, 1, 0.4f],
                    AlphaOverLife = [1, 1, 1, 0],
                }).SharedMaterial = paper;
            }

            return sparks;
        }

        /// <summary>A hexagonal medal with an icon; its parts follow its size.</summary>
        public Plate Medal(string icon, Color color, Spot spot)
        {
            var medal = parent.Plate(color, spot, PlateShape.Hexagon, shade: 0.45f, glow: 34);
            var face = medal.RectObject;
            face.Plate(Theme.WindowTop, Inner(0.86f), PlateShape.Hexagon, shade: 0.7f);
            face.Outline(color.WithAlpha(0.55f), Inner(0.75f), PlateShape.Hexagon, line: 2);
            face.Wash(color.WithAlpha(0.55f), Inner(0.74f));
            face.Icon(icon, Inner(0.44f), Color.Lerp(color, Color.White, 0.25f));
            return medal;

            // Centres a part through its anchors, so it scales with the medal: 0.86 spans 0.07 to
            // 0.93 on both axes.
            static Spot Inner(float share) =>
                At.Fill() with { AnchorMin = new(0.5f - share / 2), AnchorMax = new(0.5f + share / 2) };
        }
    }
}
