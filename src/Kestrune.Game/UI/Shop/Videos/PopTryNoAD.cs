/*
 * Shows a short message whose OK button switches off the container alone, without going through
 * Hide.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>Explains that a stage cannot be tried without a video.</summary>
public sealed class PopTryNoAD : PopupScreen
{
    public Label textTitle = null!;
    public Label textMessage = null!;
    public Label textBtn = null!;
    public Button btnOK = null!;

    public override void Register() => Bind(btnOK, () => container?.SetActive(false));

    public override void Show(float time)
    {
        base.Show(time);
        // Needed at each opening: after an earlier OK the container is still inactive, and the
        // message would stay invisible.
        container?.SetActive(true);
    }

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.general, "TryNoADTitle");
        Localization.SetText(textMessage, TextGroup.general, "TryNoADMes");
        Localization.SetText(textBtn, TextGroup.general, "button-ok");
    }
}
