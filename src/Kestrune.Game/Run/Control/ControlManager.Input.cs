namespace Kestrune.Game.Run;

public sealed partial class ControlManager
{
    // Pixels that a press has to travel to become a gesture.
    private const float _thresoldX = 10;
    private const float SwipeModeThreshold = 30;
    private const float ButtonModeThreshold = 15;

    private bool isListening;

    /// <summary>A press is under way and has not yet made a gesture.</summary>
    private bool _activeInput;

    /// <summary>Where that press began.</summary>
    private Vector2 _currentPos;

    /// <summary>The on-screen buttons steer the run, and swipes count only at home.</summary>
    public bool IsControlByButton { get; set; }

    private float _thresoldY => IsControlByButton ? ButtonModeThreshold : SwipeModeThreshold;

    public void StartProcess()
    {
        Toggle(!App.Model.User.isToggleButtonControl);
        Listen();
    }

    public void StopProcess() => isListening = _activeInput = false;

    /// <summary>Chooses swipes (true) or buttons, and keeps the choice in the profile.</summary>
    public void Toggle(bool isOn)
    {
        IsControlByButton = !isOn;
        if (App.Model.User.isToggleButtonControl == IsControlByButton)
            return;
        App.Model.User.isToggleButtonControl = IsControlByButton;
        App.Manager.User.SaveDataToLocalStorage();
    }

    protected override void OnCreate()
    {
        EventBus.AddListener(GameEvent.START_SHOW_AD, StopProcess);
        EventBus.AddListener(GameEvent.END_SHOW_AD, Listen);
    }

    protected override void OnFrame()
    {
        if (!isListening || Game.IsEnd || Game.IsPause)
            return;
        ReadPointer();
        ReadKeys();
    }

    private static Direction KeyGesture() =>
        Keyboard.WentDown(Key.Left) || Keyboard.WentDown(Key.A) ? Direction.Left :
        Keyboard.WentDown(Key.Right) || Keyboard.WentDown(Key.D) ? Direction.Right :
        Keyboard.WentDown(Key.Up) || Keyboard.WentDown(Key.W) ? Direction.Up :
        Keyboard.WentDown(Key.Down) || Keyboard.WentDown(Key.S) ? Direction.Down :
        Direction.Invalid;

    private void Listen() => isListening = true;

    private void ReadPointer()
    {
        if (Pointer.WentDown)
            (_currentPos, _activeInput) = (Pointer.Position, true);
        _activeInput &= Pointer.IsHeld;
        if (!_activeInput)
            return;

        var gesture = SwipeGesture(Pointer.Position - _currentPos);
        if (gesture == Direction.Invalid)
            return;
        currentDirection = gesture;
        _activeInput = false;
        if (!IsControlByButton || Game.IsHome)
            Go(gesture);
    }

    /// <summary>A move that is as much sideways as it is vertical counts as vertical.</summary>
    private Direction SwipeGesture(Vector2 move)
    {
        var length = Vector2.Abs(move);
        if (length.X > length.Y)
            return length.X <= _thresoldX ? Direction.Invalid : move.X < 0 ? Direction.Left : Direction.Right;

        return length.Y <= _thresoldY ? Direction.Invalid : move.Y < 0 ? Direction.Down : Direction.Up;
    }

    private void ReadKeys()
    {
        var gesture = KeyGesture();

        // In the garage and on the lists a key points at what is wanted, while a swipe pushes the row the other way.
        var isBrowsing = Game.CurrentGameMode == GameMode.Home && gesture is Direction.Left or Direction.Right;
        Go(!isBrowsing ? gesture : gesture == Direction.Left ? Direction.Right : Direction.Left);

        // On the two stage lists the side keys also turn the pages.
        if (gesture is Direction.Left or Direction.Right && Game.CurrentGameMode is GameMode.WorldHome or GameMode.ChallengeHome)
        {
            var swipe = gesture == Direction.Right ? GameEvent.UI_SWIPE_LEFT : GameEvent.UI_SWIPE_RIGHT;
            EventBus.Broadcast(swipe, Game.CurrentPlayMode, false);
        }
    }

    private void Go(Direction gesture)
    {
        switch (gesture)
        {
            case Direction.Left:
                GoLeft();
                break;
            case Direction.Right:
                GoRight();
                break;
            case Direction.Up:
                GoUp();
                break;
            case Direction.Down:
                GoDown();
                break;
        }
    }
}
