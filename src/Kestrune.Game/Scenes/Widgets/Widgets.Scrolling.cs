namespace Kestrune.Game.Scenes;

public static partial class Widgets
{
    private const float ScrollTrackWidth = 24;

    /// <summary>A slim bar for a list, down the parent's right edge between two margins.</summary>
    public static Scrollbar Scrollbar(this RectObject parent, ScrollView list, float top, float bottom)
    {
        var spot = At.Fill(-ScrollTrackWidth, bottom, 0, top) with { AnchorMin = Anchor.BottomRight };
        var track = parent.Group("Scrollbar", spot);
        track.Block(Theme.Rule.WithAlpha(0.35f), At.Fill(10, 0, 12, 0));
        var handle = track.Group("Handle");
        handle.Block(Theme.Coin, At.Fill(8, 0, 10, 0));
        return track.Add(new Scrollbar { View = list, Handle = handle });
    }
}
