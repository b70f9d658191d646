/*
 * Shows the text of the wheel's rules with an ok caption, and holds the back key so that pressing
 * it force-closes the popup unless that is blocked.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>The wheel's rules.</summary>
public sealed class PopupGachaTip : PopupScreen, IBackKey
{
    public Label textTitle = null!;
    public Label textDescription = null!;
    public Label textbuttonOk = null!;

    public override void Register()
    {
        base.Register();
        HoldBackKey(this);
    }

    public bool PressBackKey() => UnlessBlocked(ForceClose);

    protected override void SetText()
    {
        Localization.SetText(textDescription, TextGroup.gacha, "gacha-Tips");
        Localization.SetText(textbuttonOk, TextGroup.general, "button-ok");
    }
}
