using System.Globalization;
using Kestrune.Game.App;

namespace Kestrune.Desktop;

/// <summary>The clip while it plays. The game's interface is switched off then, so it reads the pointer itself.</summary>
public sealed class HouseClip : Component
{
    public const float Seconds = 5;

    /// <summary>How long the clip takes to uncover the game once the game is back.</summary>
    private const float LeavingSeconds = 0.25f;

    /// <summary>Past this, a closed clip goes even if the game has not said that it is back.</summary>
    private const int MostHeldSteps = 3 * Runtime.StepsPerSecond;

    private const float HoverScale = 1.06f;
    private const float PressScale = 0.95f;

    private int steps;
    private int secondsShown;
    private bool isOver;
    private bool isGameBack;
    private int heldSteps;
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

    /// <summary>Fades the whole clip at once.</summary>
    internal CanvasGroup Group { get; init; } = null!;

    private float Time => (float)steps / Runtime.StepsPerSecond;

    /// <summary>
    /// Takes the clip off the screen without another report. The game hears of the close only a second later, and its
    /// interface and cameras are off until then: a clip that faded out on its own would leave the screen black for that
    /// time. So the clip holds its last picture until the game is back, and then uncovers it.
    /// </summary>
    internal void FadeOut()
    {
        isOver = true;
        EventBus.AddListener(GameEvent.END_SHOW_AD, OnGameBack);
    }

    protected override void OnFrame()
    {
        if (isOver)
        {
            Leave();
            return;
        }

        var wasFinished = IsFinished;
        steps++;
        Picture.Time = Time;
        ShowTimeLeft();
        if (IsFinished && !wasFinished)
            Finished?.Invoke();
        if (IsClicked(CloseButton) || IsClicked(ClaimButton) || Keyboard.WentDown(Key.Back))
            Closed?.Invoke();
        if (!Pointer.IsHeld)
            pressed = null;
    }

    protected override void OnDestroy() => EventBus.RemoveListener(GameEvent.END_SHOW_AD, OnGameBack);

    private void OnGameBack() => isGameBack = true;

    private void Leave()
    {
        if (!isGameBack && ++heldSteps < MostHeldSteps)
            return;
        Group.Alpha -= 1 / (LeavingSeconds * Runtime.StepsPerSecond);
        if (Group.Alpha <= 0)
            Owner.Destroy();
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
