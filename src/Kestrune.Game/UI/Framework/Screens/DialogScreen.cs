namespace Kestrune.Game.UI.Framework;

/// <summary>A plain popup that always opens and closes at the usual speeds, unforced, and that the back key closes.</summary>
public abstract class DialogScreen : PopupScreen, IBackKey
{
    public override void Register()
    {
        base.Register();
        HoldBackKey(this);
    }

    public override void Show() => Show(OpenSpeed);

    public override void Show(float timeScale) => base.Show(OpenSpeed);

    public override void Hide() => Hide(CloseSpeed, isForce: false);

    public override void Hide(float timeScale, bool isForce) => base.Hide(CloseSpeed, isForce: false);

    public bool PressBackKey() => UnlessBlocked(Hide);
}
