/*
 * Builds the skill gauge and the row of hearts. Gauge makes GaugeRules.Cells hexagonal cells, each
 * wrapped in a SkillItem that holds its fill, icon and effects. Hearts has a screen of its own but
 * places its row inside the gauge's container, so the gauge must exist first.
 */
namespace Kestrune.Game.Scenes;

public static partial class RunScreens
{
    private const float CellSize = 82;
    private const float HeartSize = 54;

    private static SkillScreen Gauge(ScreenStack screens) => screens.Screen<SkillScreen>(ScreenLayer.Hud, (screen, root) =>
    {
        screen.container = Panel(root, "Gauge", Anchor.TopLeft, SkillScreen.HiddenPosition);
        // The list index is the cell's index in SkillScreen.CellPosition, so cells stay in the
        // order of their places.
        screen.items =
            [.. Enumerable.Range(0, GaugeRules.Cells).Select(index => Cell(screen.container, SkillScreen.CellPosition(index)))];
    });

    private static SkillItem Cell(RectObject gauge, Vector2 place)
    {
        var middle = At.Center(0, 0, 0, 0);
        var socket =
            gauge.Plate(Theme.Night.WithAlpha(0.7f), At.Center(place.X, place.Y, CellSize, CellSize), PlateShape.Hexagon);
        var cell = socket.RectObject;
        cell.Outline(Theme.Mist.WithAlpha(0.6f), At.Fill(), PlateShape.Hexagon, line: 2);

        var fill = cell.Plate(Theme.Coin, At.Fill(2), PlateShape.Hexagon, shade: 0.22f, glow: 16);
        // An empty cell shows a tenth of the fill's width and height, not nothing; the icon below
        // starts switched off instead.
        fill.Owner.LocalScale = new Vector3(0.1f, 0.1f, 1);
        var icon = cell.Icon("rush", At.Center(0, 0, 44, 44), Theme.Ink);
        icon.Owner.SetActive(false);

        var flash =
            cell.Particles(middle, new() { Lifetime = 0.22f, Size = 110, Color = Theme.Coin, AlphaOverLife = [0.8f, 0] });
        ((RectObject)flash.Owner).Sparks(Color.White, middle, count: 5, reach: 70).Owner.Name = "Fraction";
        // The fill goes in twice, once as the plate for its look and once as the part to be
        // scaled. The arguments are positional, so the order matters.
        return new SkillItem(cell, fill, icon, fill.RectObject, flash, cell.Sparks(Theme.Coin, middle, count: 22, reach: 130));
    }

    private static void Hearts(ScreenStack screens, RectObject gauge) =>
        screens.Screen<HeartPointScreen>(ScreenLayer.Hud, (screen, _) =>
        {
            // Hung on the gauge and not on the screen's own root, the hearts move and vanish with
            // it, though the row also has to be switched on itself.
            var row = screen.container = Panel(gauge, "Hearts", Anchor.TopLeft, Vector2.Zero);
            // Both arrays have one entry for each heart point, and entry i of each belongs to the
            // same heart.
            screen.imageBg = new Image[NoEnemyManager.TotalHeartPoint];
            screen.imageFill = new Image[NoEnemyManager.TotalHeartPoint];
            for (var i = 0; i < NoEnemyManager.TotalHeartPoint; i++)
            {
                // All the frames are built on the same point, so they lie on top of each other
                // until they are spread out.
                var frame = screen.imageBg[i] =
                    row.Icon("heart", At.Center(0, 0, HeartSize, HeartSize), Color.White.WithAlpha(0.25f));
                frame.Owner.Add<CanvasGroup>();
                screen.imageFill[i] = frame.RectObject.Icon("heart", At.Fill(), Theme.Gem);
                // Filled from the bottom, a partly lost heart empties from the top while the pale
                // frame behind it stays whole.
                screen.imageFill[i].Fill = ImageFill.FromBottom;
            }
        });
}
