/*
 * Draws the moving foreground of the clip from nothing but Time, so the same Time gives the same
 * picture. CarLane turns the note pattern into the car's position, and Project turns lanes and
 * depth into picture coordinates, with y growing upwards. Road, Beats and Car share both, which is
 * what makes the car meet a note in its lane at the moment the note is due. Within each method
 * later shapes cover earlier ones, so the order of drawing matters.
 */
using Kestrune.Game.UI.Framework;

namespace Kestrune.Desktop;

// The road, its beats and the car. Across is counted in lanes; at depth 1 the ground meets the bottom of the picture.
internal sealed partial class ClipPicture
{
    private const float LaneWidth = 380;
    private const float EyeHeight = 720;
    /// <summary>
    /// Gives y = -720 / 0.9 = -800, just below the bottom edge, so cut ends stay out of sight. It
    /// must stay above zero, because Project divides by depth.
    /// </summary>
    private const float Nearest = 0.9f;
    private const float Farthest = 60;
    private const float CarDepth = 1.6f;

    /// <summary>Depth a second.</summary>
    private const float Speed = 4;

    /// <summary>
    /// A quarter of a second. At Speed 4 the notes therefore lie exactly one unit of depth apart.
    /// </summary>
    private const float NoteSeconds = BeatSeconds / 2;

    /// <summary>
    /// Sixteen notes, repeating after four seconds. Neighbours differ by one lane at most, also
    /// from the last back to the first, so the car never crosses two lanes within a note.
    /// </summary>
    private static ReadOnlySpan<int> NoteLanes => [0, 0, 0, -1, -1, -1, 0, 0, 1, 1, 1, 1, 0, 0, -1, -1];

    private static int LaneOf(int note) => NoteLanes[note % NoteLanes.Length];

    /// <summary>The car changes lanes between two notes.</summary>
    private static float CarLane(float time)
    {
        // At 0.625 s, note is 2 and share 0.5: halfway from lane 0 to lane -1, so -0.5. The smooth
        // curve has no slope at either end, so the car rests in the note's lane when the note is
        // due.
        var (note, share) = ((int)(time / NoteSeconds), time / NoteSeconds % 1);
        return float.Lerp(LaneOf(note), LaneOf(note + 1), share * share * (3 - 2 * share));
    }

    private static Paint Fading(Color color) =>
        new(new Vector2(0, Horizon), color.WithAlpha(0.05f), new Vector2(0, Horizon - 300), color);

    /// <summary>The eye follows the car half way.</summary>
    private Vector2 Project(float across, float depth) =>
        new((across - 0.4f * CarLane(Time)) * LaneWidth / depth, Horizon - EyeHeight / depth);

    /// <summary>
    /// The corners go round the outline. Dividing by depth narrows the far edge, which gives the
    /// perspective.
    /// </summary>
    private void Strip(MeshBuilder mesh, float across, float width, float near, float far, Paint paint) => mesh.Fill(
        [
            Project(across - width / 2, near), Project(across + width / 2, near),
            Project(across + width / 2, far), Project(across - width / 2, far),
        ],
        paint);

    private void Road(MeshBuilder mesh, Rect rect)
    {
        // Only the fraction of a unit is kept. Rows and dashes repeat every unit, so the jump from
        // 1 back to 0 does not show.
        var travelled = Time * Speed % 1;
        for (var across = -14.5f; across < 15; across++)
            mesh.Stroke([Project(across, Nearest), Project(across, Farthest)], 2, Fading(Theme.Challenge), closed: false);
        for (var row = 1; row < 20; row++)
        {
            // The nearest row slides from depth 1.9 to 0.9, where the next row takes its place.
            var y = Project(0, row + Nearest - travelled).Y;
            mesh.Stroke([new(rect.X, y), new(rect.Max.X, y)], 2, Fading(Theme.Challenge), closed: false);
        }

        var sheen = new Paint(new Vector2(0, Horizon), Color.Hex("5A1848"), new Vector2(0, Horizon - 420), Asphalt);
        Strip(mesh, 0, 3, Nearest, Farthest, sheen);
        for (var side = -1; side <= 1; side += 2)
        {
            Strip(mesh, 1.5f * side, 0.22f, Nearest, Farthest, Theme.Coin.WithAlpha(0.14f + 0.14f * Pulse));
            Strip(mesh, 1.5f * side, 0.05f, Nearest, Farthest, Theme.Coin);
            for (var dash = 0; dash < 20; dash++)
            {
                var near = dash + 1 - travelled;
                // Both ends are clamped, so a dash is cut at the near edge. With travelled at 0.6,
                // the first would span 0.4 to 0.8; both become 0.9 and it vanishes.
                Strip(mesh, 0.5f * side, 0.025f, Math.Max(near, Nearest), Math.Max(near + 0.4f, Nearest), Fading(Theme.Mist));
            }
        }

        mesh.Stroke([new(rect.X, Horizon), new(rect.Max.X, Horizon)], 3, Theme.Gem, closed: false);
    }

    private void Beats(MeshBuilder mesh)
    {
        Span<Vector2> corners = stackalloc Vector2[6];
        var taken = (int)(Time / NoteSeconds);
        // From far to near, so that nearer notes cover those behind them. The last is the note
        // just taken, which bursts at the car.
        for (var note = taken + 14; note >= taken; note--)
        {
            var ahead = note * NoteSeconds - Time;
            var depth = CarDepth + Math.Max(ahead, 0) * Speed;
            var center = Project(LaneOf(note), depth) + new Vector2(0, 120 / depth);
            var isCube = note % 4 == 0;
            var color = isCube ? Theme.Gem : Theme.Coin;
            var shape = corners[..(isCube ? 4 : 6)];
            if (note == taken)
            {
                // Runs from 0 to 1 until the next note is due. At 1.1 s, note 4 is 0.1 s old:
                // burst is 0.4, the radius about 185 and the alpha 0.6.
                var burst = -ahead / NoteSeconds;
                var radius = 90 + 150 * MathF.Sqrt(Math.Max(burst, 0));
                mesh.Stroke(Outlines.Regular(shape, center, radius), 8, color.WithAlpha(1 - burst));
                continue;
            }

            mesh.Glow(Outlines.Regular(shape, center, 76 / depth), 90 / depth, color.WithAlpha(0.6f));
            // Regular has just written the glow's outline into shape, so this must come before the
            // smaller white core overwrites it.
            mesh.Fill(shape, color);
            mesh.Fill(Outlines.Regular(shape, center, 38 / depth), Color.White);
        }
    }

    /// <summary>Seen from behind, leaning into its turns. Every part is an upright trapezium.</summary>
    private void Car(MeshBuilder mesh)
    {
        var lane = CarLane(Time);
        // Compares the lane with the one 0.05 s later. A move to the right gives a negative angle,
        // which tips the top to the right.
        var lean = (lane - CarLane(Time + 0.05f)) * 0.22f;
        var place = Project(lane, CarDepth) + new Vector2(0, 2 * Pulse);
        // Rotation comes first, about the car's own origin on the ground; the other way round, the
        // car would swing about the picture's origin.
        var pose = Matrix3x2.CreateRotation(lean) * Matrix3x2.CreateTranslation(place);
        var (paint, shade, glass) = (Color.Hex("F2F4FF"), Color.Hex("8E9CC0"), Color.Hex("0A1830"));

        Part(0, -14, 150, 14, 132, Theme.Coin.WithAlpha(0.3f), Theme.Coin.WithAlpha(0.5f), glow: 44);
        for (var side = -1; side <= 1; side += 2)
            Part(98 * side, -4, 24, 50, 24, Color.Black, glass);
        Part(0, 98, 92, 152, 60, paint, paint);
        Part(0, 104, 78, 144, 54, glass, Dusk);
        Part(0, 14, 112, 52, 130, shade, shade);
        Part(0, 52, 130, 102, 112, shade, paint);
        Part(0, 12, 86, 40, 72, Color.Black, glass);
        Part(0, 56, 118, 82, 112, glass, glass);
        Part(0, 64, 110, 74, 107, Theme.Gem, Color.Hex("FFB0C8"), glow: 26 + 14 * Pulse);
        for (var side = -1; side <= 1; side += 2)
        {
            Part(72 * side, 96, 5, 118, 4, glass, glass);
            Part(42 * side, 20, 14, 32, 12, Theme.Coin, Color.White, glow: 16);
            Part(96 * side, -230, 34, -8, 14, Theme.Gem.WithAlpha(0), Theme.Gem.WithAlpha(0.55f));
        }

        Part(0, 114, 122, 125, 130, Theme.PanelLight, Theme.Rule);

        // x is the middle of the part, and heights count from the ground under the car. The
        // corners are posed in place, so glow and gradient lean with the car.
        void Part(float x, float bottom, float halfBottom, float top, float halfTop, Color low, Color high, float glow = 0)
        {
            Span<Vector2> corners =
                [new(x - halfBottom, bottom), new(x + halfBottom, bottom), new(x + halfTop, top), new(x - halfTop, top)];
            foreach (ref var corner in corners)
                corner = Vector2.Transform(corner, pose);
            if (glow > 0)
                mesh.Glow(corners, glow, low.WithAlpha(0.6f * low.A));
            mesh.Fill(corners, new Paint((corners[0] + corners[1]) / 2, low, (corners[2] + corners[3]) / 2, high));
        }
    }
}
