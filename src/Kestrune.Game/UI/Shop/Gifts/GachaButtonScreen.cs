/*
 * Opens the prize wheel's popup at a tap, and slides its panel in again on a video notification,
 * whatever value that carries.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>The garage's button for the prize wheel.</summary>
public sealed class GachaButtonScreen() : SideButtonScreen(y: -170)
{
    public Button buttonAD = null!;
    public Image imageAD = null!;
    public Label textCaption = null!;

    public override void Register()
    {
        Bind(buttonAD, () => App.Manager.Popup.Open(PopupMode.Gacha));
        ListenToVideos(_ => SlideIn());
    }

    protected override void SetText() => Localization.SetText(textCaption, TextGroup.gacha, "side-button");
}
