namespace Kestrune.Game.UI.Shop;

/// <summary>A popup about a prize or an offer. Its texts follow what it is opened with, and the back key dismisses it.</summary>
public abstract class PrizePopup : PopupScreen, IBackKey
{
    public Label textTitle = null!;

    public override void Register() => HoldBackKey(this);

    public override void Hide() => Hide(CloseSpeed, isForce: false);

    public bool PressBackKey() => UnlessBlocked(Dismiss);

    protected virtual void Dismiss() => Hide();

    protected void Open()
    {
        SetText();
        Show(OpenSpeed);
    }
}
