namespace Kestrune.Game.UI.Framework;

/// <summary>Writes the build's version into the label beside it.</summary>
public sealed class GameVersion : Component
{
    protected override void OnFirstFrame()
    {
        var label = Owner.Require<Label>();
        label.Text = $"ver {TrackedBundleVersion.Current.version}";

        // A build with its debug display on is a development build.
        var y = BuildSettings.Current.IsDebugInfo ? 30 : 15;
        label.RectObject.AnchoredPosition = label.RectObject.AnchoredPosition with { Y = y };
    }
}
