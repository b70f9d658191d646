/*
 * Plays a particle spinner at a chosen height and, on request, an image that covers the scene.
 * Generate keeps the first living instance in SceneCache and destroys later ones. Show switches
 * the owner on and starts the particles; Hide clears them and switches the owner off, at once or
 * after the dimmer's fade. Hide must therefore get the same isBlock as the Show before it.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The game's one spinner, optionally over a dimmer that keeps the pointer from everything else.</summary>
public sealed class LoadingSpinnerScreen : BasicScreen
{
    private const float DimmerAlpha = 0.6f;

    /// <summary>Its parent is the spinner's group, which is scaled to the scene's units.</summary>
    public SceneObject particleLoadingAnimation = null!;

    public Image imageBlockProcess = null!;

    private ParticleSystem Particles => particleLoadingAnimation.Require<ParticleSystem>();

    public override void Generate()
    {
        // A cached spinner that has been destroyed does not count, so this one takes its place.
        if (SceneCache<LoadingSpinnerScreen>.Cached is { IsDestroyed: false } first && first != this)
        {
            Owner.GetInParents<ScreenManager>()?.RemoveScreen(this);
            Owner.Destroy();
            return;
        }

        SceneCache<LoadingSpinnerScreen>.Cached = this;
        SwitchOff();
    }

    public void Show(Position pos, bool isBlock)
    {
        base.Show();
        Owner.SetActive(true);
        // None hides only the spinner's group; the dimmer can still be shown.
        particleLoadingAnimation.Parent!.SetActive(pos != Position.None);
        var y = pos switch
        {
            Position.Bottom => -6.09f,
            Position.CenterBottom => -4,
            _ => 0,
        };
        particleLoadingAnimation.LocalPosition = new(0, y, 10);
        StartLoadingAnimation();

        if (!isBlock)
            return;
        imageBlockProcess.Owner.SetActive(true);
        imageBlockProcess.Color = imageBlockProcess.Color.WithAlpha(DimmerAlpha);
    }

    public void Hide(bool isBlock)
    {
        base.Hide();
        StopLoadingAnimation();
        if (isBlock)
        {
            Tween.Stop(imageBlockProcess);
            // The owner stays on during the fade and is switched off by SwitchOff at its end.
            imageBlockProcess.TweenColorAlpha(0, 0.4f, Ease.OutCubic).OnComplete(SwitchOff);
        }
        else
        {
            Owner.SetActive(false);
        }
    }

    public void StartLoadingAnimation() => Particles.Play();

    public void StopLoadingAnimation()
    {
        Particles.Clear();
        Particles.Stop();
    }

    private void SwitchOff()
    {
        imageBlockProcess.Owner.SetActive(false);
        Owner.SetActive(false);
    }
}
