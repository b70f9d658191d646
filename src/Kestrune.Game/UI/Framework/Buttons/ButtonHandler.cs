namespace Kestrune.Game.UI.Framework;

/// <summary>A button's feel (its face dips and it clicks), and the game's one guard against double presses.</summary>
public class ButtonHandler : Element, IPressHandler, IHoverHandler
{
    private const double GuardSeconds = 0.5;

    public RectObject target = null!;

    /// <summary>How far the face moves down while it is pressed.</summary>
    public float offset;

    private Vector2 _originPos;
    private Button _button = null!;
    private bool _isPointerExist = true;

    public event Action<PointerEvent>? OnPress;

    /// <summary>Only when the pointer never left the button.</summary>
    public event Action<PointerEvent>? OnRelease;

    /// <summary>The last press came too soon after the one before. Lapses by itself, in real time.</summary>
    public static bool IsBlockButtonClick
    {
        get => Shared.IsDoublePress && IsWithinGuard;
        set => Shared.IsDoublePress = value;
    }

    public static bool IsPressed => Shared.IsPressed;

    protected bool IsUsable => _button is { Interactable: true, Enabled: true };

    private static bool IsWithinGuard => GameTime.RealNow - Shared._clickTimeElasped <= GuardSeconds + 1e-6;

    private static Guard Shared => Runtime.Local<Guard>();

    public static bool IsBlock() => Shared._isBolckButtonForce || IsBlockButtonClick;

    /// <summary>Blocks every guarded click, for sequences that must not be interrupted.</summary>
    public static void SetBlock(bool value) => Shared._isBolckButtonForce = value;

    /// <summary>Takes the face's present position as its rest; call it after moving the face.</summary>
    public void Reset() => _originPos = target.AnchoredPosition;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isPointerExist = false;
        if (!IsUsable)
            return;
        if (!Shared._isBolckButtonForce)
            IsBlockButtonClick = IsWithinGuard;
        Shared._clickTimeElasped = GameTime.RealNow;
        target.AnchoredPosition = _originPos - new Vector2(0, offset);
        PlaySound(SoundCategory.ButtonPress);
        OnPress?.Invoke(pointer);
        Shared.IsPressed = true;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        Shared.IsPressed = false;
        target.AnchoredPosition = _originPos;
        PlaySound(SoundCategory.ButtonRelease);
        if (!_isPointerExist)
            OnRelease?.Invoke(pointer);
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        if (IsUsable)
            target.AnchoredPosition = _originPos;
        _isPointerExist = true;
    }

    protected override void OnCreate()
    {
        Reset();
        _button = Owner.Require<Button>();
    }

    /// <summary>The loader scene has no sound manager.</summary>
    private static void PlaySound(SoundCategory sound) => App.Manager.Sound?.PlayGUI(sound);

    private sealed class Guard
    {
        public double _clickTimeElasped;
        public bool _isBolckButtonForce;
        public bool IsDoublePress;
        public bool IsPressed;
    }
}
