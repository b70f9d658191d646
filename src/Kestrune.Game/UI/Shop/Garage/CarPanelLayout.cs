namespace Kestrune.Game.UI.Shop;

/// <summary>Where the car panel and its parts stand in one of its two settings. The parts are placed within the panel.</summary>
public sealed record CarPanelLayout(Vector2 Panel, Vector2 Title, int TitleSize, Vector2 LevelRow, Vector2 Spec)
{
    public static readonly CarPanelLayout Home = new(Vector2.Zero, new(0, 544), 75, new(0, -232), new(0, -139))
    {
        Gain = (new(0, 332), 1, 70),
    };

    public static readonly CarPanelLayout Result = new(new(0, 210), new(0, -18), 52, new(-60, -92), new(0, -110))
    {
        // Beside the title, because above it the raised car would hide the label.
        Gain = (new(-250, -56), 0.73f, 40),
    };

    /// <summary>The label that floats up with the speed gained by a level.</summary>
    public (Vector2 Start, float Scale, float Rise) Gain { get; private init; }

    public static CarPanelLayout Current => Element.App.Model.Game.IsHome ? Home : Result;
}
