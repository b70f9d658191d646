namespace Kestrune.Game.UI.Screens;

/// <summary>A short announcement of something won, with a chime and a burst.</summary>
public abstract class AwardScreen : PopupScreen
{
    public Label textInfo = null!;
    public ParticleSystem effect = null!;

    public override void Show(float timeScale)
    {
        base.Show(OpenSpeed);
        IsDataDirtyFlag = true;
        App.Manager.Sound.PlayGUI(SoundCategory.GetItem);
    }

    public override void Hide(float timeScale, bool isForce)
    {
        base.Hide(timeScale, isForce);
        effect.Stop();
    }

    protected override void SetData() => effect.Play();
}
