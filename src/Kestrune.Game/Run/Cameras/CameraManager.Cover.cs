namespace Kestrune.Game.Run;

public sealed partial class CameraManager
{
    private const float BlinkFloor = 30 / 255f;
    private const float BlinkPeak = 0.45f;

    /// <summary>Darkens the edges of the garage.</summary>
    public Image imageVignetting = null!;

    /// <summary>Tints the whole 3D view: the world's gradation, the flashes and the rush.</summary>
    public Image imageCoverGradation = null!;

    public Sprite? PostEffectDefaultTexture;
    public Sprite? PostEffectBlinkTexture;

    /// <summary>Why the view flashes.</summary>
    public enum BlinkMode { Waring, Skill, Impact, Special }

    private static Color WorldGradation => App.Manager.WorldTransition.GetCoverGradationColor();

    public void HideCoverGradation(bool isZeroAlpha)
    {
        imageCoverGradation.Owner.SetActive(false);
        if (isZeroAlpha)
            imageCoverGradation.Color = imageCoverGradation.Color.WithAlpha(0);
    }

    public void ShowCoverGradation() => FadeCoverIn(0.1f, Ease.OutCubic);

    /// <summary>Gives the cover the colour of the world's look.</summary>
    public void ChangeCoverGradation(bool isTriggerTween)
    {
        imageCoverGradation.Owner.SetActive(true);
        imageCoverGradation.Sprite = PostEffectDefaultTexture;

        // The rush turns the cover upside down, and the fade that ends it may be cut short by this very call.
        if (!_isSpecialMode)
            imageCoverGradation.Owner.LocalScale = Vector3.One;
        if (!isTriggerTween)
        {
            imageCoverGradation.Color = WorldGradation;
            return;
        }

        Tween.Stop(imageCoverGradation);
        imageCoverGradation.TweenColor(WorldGradation, 0.4f, Ease.InQuad);
    }

    public void BlinkScreen(BlinkMode mode, float time, float delay, int loopTimes)
    {
        var (sprite, color) = mode switch
        {
            BlinkMode.Waring => (PostEffectBlinkTexture, Game.gemColor),
            BlinkMode.Impact => (PostEffectBlinkTexture, Game.enemyColor),
            _ => (PostEffectDefaultTexture, Color.White),
        };
        Tween.Stop(imageCoverGradation);
        (imageCoverGradation.Sprite, imageCoverGradation.Color) = (sprite, color.WithAlpha(BlinkFloor));
        imageCoverGradation.Owner.LocalScale = Vector3.One;

        var blink = imageCoverGradation.TweenColor(color.WithAlpha(BlinkPeak), time, Ease.Linear)
            .Delay(delay).Loops(loopTimes, LoopType.BackAndForth);
        if (mode is BlinkMode.Skill or BlinkMode.Impact)
            blink.OnComplete(() => ChangeCoverGradation(isTriggerTween: false));
    }

    private void FadeCoverIn(float seconds, Ease ease)
    {
        imageCoverGradation.Owner.SetActive(true);
        if (imageCoverGradation.Color.A < 1)
            imageCoverGradation.TweenColorAlpha(1, seconds, ease);
    }

    private void ShowVignette()
    {
        imageVignetting.Owner.SetActive(true);
        if (imageVignetting.Color.A < 1)
            imageVignetting.TweenColorAlpha(1, 0.4f, Ease.InCubic);
    }

    /// <summary>The blink starts after its delay, and so runs from the rush's colour to white and back to it.</summary>
    private void ShowSpecialCover()
    {
        BlinkScreen(BlinkMode.Special, 0.1f, 0.2f, 2);
        imageCoverGradation.Color = Game.specialCoverGradation;
        imageCoverGradation.Owner.LocalScale = new(1, -1, 1);
    }

    private void HideSpecialCover()
    {
        Tween.Stop(imageCoverGradation);
        imageCoverGradation.TweenColor(WorldGradation.WithAlpha(0.3f), 0.3f, Ease.InQuad)
            .OnComplete(() => ChangeCoverGradation(isTriggerTween: true));
    }
}
