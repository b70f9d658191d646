/*
 * Fills its one label with the localized popup text under the key "error".
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>Says that something went wrong.</summary>
public sealed class PopupErrorScreen : DialogScreen
{
    public Label textInfo = null!;

    protected override void SetText() => Localization.SetText(textInfo, TextGroup.popup, "error");
}
