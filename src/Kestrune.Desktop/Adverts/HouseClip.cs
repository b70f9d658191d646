using System.Globalization;

namespace Kestrune.Desktop;

/// <summary>The clip while it plays. The game's interface is switched off then, so it reads the pointer itself.</summary>
public sealed class HouseClip : Component
{
    public const float Seconds = 5;

    /// <summary>The game takes a second to come back after the close.</summary>
    private const float FadeSeconds = 0.9f;

    private const float HoverScale = 1.06f;
    private const float PressScale = 0.95f;

    private int steps;
    private int secondsShown;
    private bool isOver;
    private RectObject? pressed;

    /// <summary>The countdown has run out; the clip stays until it is closed.</summary>
    public event Action? Finished;

    public event Action? Closed;

    public required RectObject CloseButton { get; init; }

    /// <summary>Appears when the reward is earned, and closes the clip too.</summary>
    public required RectObject ClaimButton { get; init; }

    public bool IsFinished => Time >= Seconds;

    internal ClipPicture Picture { get; init; } = null!;

    internal Image Ring { get; init; } = null!;

    internal Label Countdown { get; init; } = null!;

    internal Image Curtain { get; init; } = null!;

    private float Time => (float)steps / Runtime.StepsPerSecond;

    /// <summary>Takes the clip off the screen without another report.</summary>
    internal void FadeOut()
    {
        isOver = true;
        Tween.Stop(Curtain);
        Curtain.TweenAlpha(1, FadeSeconds, Ease.InQuad);
        Invoke(Owner.Destroy, FadeSeconds);
    }

    protected override void OnFrame()
    {
        var wasFinished = IsFinished;
        steps++;
        Picture.Time = Time;
        if (isOver)
            return;

        ShowTimeLeft();
        if (IsFinished && !wasFinished)
            Finished?.Invoke();
        if (IsClicked(CloseButton) || IsClicked(ClaimButton) || Keyboard.WentDown(Key.Back))
            Closed?.Invoke();
        if (!Pointer.IsHeld)
            pressed = null;
    }

    private void ShowTimeLeft()
    {
        Ring.FillAmount = Maths.Clamp01(1 - Time / Seconds);
        var left = (int)MathF.Ceiling(Math.Max(Seconds - Time, 0));
        if (left == secondsShown)
            return;
        secondsShown = left;
        Countdown.Text = left > 0 ? left.ToString(CultureInfo.InvariantCulture) : "<sprite name=\"check\" tint=1>";
    }

    private bool IsClicked(RectObject button)
    {
        var isUnderPointer = button.IsActive && HitTest.ScreenRect(button).Contains(Pointer.Position);
        if (isUnderPointer && Pointer.WentDown)
            pressed = button;
        var scale = !isUnderPointer ? 1 : pressed == button ? PressScale : HoverScale;
        button.Children[0].LocalScale = new Vector3(scale);
        return isUnderPointer && Pointer.WentUp && pressed == button;
    }
}
