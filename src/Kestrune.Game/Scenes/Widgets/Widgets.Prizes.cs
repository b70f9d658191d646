namespace Kestrune.Game.Scenes;

public static partial class Widgets
{
    extension(RectObject parent)
    {
        /// <summary>Slowly turning beams in a halo, to lie behind something that the player is given.</summary>
        public RectObject Glory(Color color, Spot spot)
        {
            var glory = parent.Group("Glory", spot);
            glory.Wash(color.WithAlpha(0.5f), At.Fill());
            glory.Group("Beams").Add(new Sunburst { Color = color.WithAlpha(0.5f) }).Owner.Add(new Whirl { DegreesPerSecond = 12 });
            return glory;
        }

        /// <summary>An icon on a dark hexagon with a glowing edge.</summary>
        public Image Medallion(string icon, Color color, Spot spot)
        {
            var face = parent.Plate(Color.Lerp(Theme.Night, color, 0.22f), spot, PlateShape.Hexagon, shade: 0.6f).RectObject;
            face.Outline(color, At.Fill(), PlateShape.Hexagon, line: 4, glow: 20);
            face.Outline(color.WithAlpha(0.3f), At.Fill(12), PlateShape.Hexagon, line: 1.5f);
            return face.Icon(icon, At.Fill(spot.Size.Y * 0.25f), color);
        }
    }
}
