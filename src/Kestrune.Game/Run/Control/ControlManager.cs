namespace Kestrune.Game.Run;

/// <summary>Turns swipes, keys and the on-screen buttons into the four gestures, and keeps the lane asked for.</summary>
public sealed partial class ControlManager : Element, IBasicActor, IProcess
{
    private static readonly IReadOnlyList<Direction> Gestures = [Direction.Up, Direction.Left, Direction.Right, Direction.Down];

    /// <summary>The last gesture, or the lane after a move.</summary>
    public Direction currentDirection = Direction.Center;

    /// <summary>The gestures that are enabled.</summary>
    private readonly List<Direction> _registerList = [];

    private Action<Direction>? _callbackLeftAction, _callbackRightAction, _callbackUpAction, _callbackDownAction;
    private int _currentDirectionIndex = (int)Direction.Center;

    private static GameModel Game => App.Model.Game;

    private Direction Lane => (Direction)_currentDirectionIndex;

    public void Initialize() { }

    /// <summary>Back to the centre lane, for the model too: its attacks are aimed by that lane.</summary>
    public void Reset()
    {
        _currentDirectionIndex = (int)Direction.Center;
        _currentPos = default;

        // A run that ended in a side lane would otherwise hand the next one a model that aims every attack at that lane
        // while the car stands in the middle, so that attacks miss until the first move.
        if (SceneCache<Model>.Find() is { } model)
            model.Game.CurrentDirection = Lane;
    }

    public void RegisterControlAll()
    {
        foreach (var gesture in Gestures)
            RegisterControl(gesture);
    }

    public void UnregisterControlAll()
    {
        foreach (var gesture in Gestures)
            UnregisterControl(gesture);
    }

    /// <summary>Enables a gesture. A callback hears it; <see cref="UnregisterControl"/> takes away the last one given.</summary>
    public void RegisterControl(Direction direction, Action<Direction>? callback = null)
    {
        if (!Gestures.Contains(direction))
            return;
        if (callback is not null)
            ReplaceCallback(direction, callback);
        if (!_registerList.Contains(direction))
            _registerList.Add(direction);
    }

    public void UnregisterControl(Direction direction)
    {
        ReplaceCallback(direction, null);
        _registerList.Remove(direction);
    }

    public void GoLeft() => GoSideways(Direction.Left, Heard.Left, Heard.SwipeLeft, _currentDirectionIndex - 1);

    public void GoRight() => GoSideways(Direction.Right, Heard.Right, Heard.SwipeRight, _currentDirectionIndex + 1);

    public void GoUp() => GoInLane(Direction.Up, Heard.Up);

    public void GoDown() => GoInLane(Direction.Down, Heard.Down);

    private void GoSideways(Direction gesture, Action<Direction>? moved, Action? swiped, int laneIndex)
    {
        if (moved is null || !_registerList.Contains(gesture))
            return;
        swiped?.Invoke();
        if (laneIndex is < (int)Direction.Left or > (int)Direction.Right)
        {
            Heard.Edge?.Invoke(gesture);
            return;
        }

        _currentDirectionIndex = laneIndex;
        Game.CurrentDirection = currentDirection = Lane;
        moved(Lane);
    }

    private void GoInLane(Direction gesture, Action<Direction>? listeners)
    {
        if (listeners is null || !_registerList.Contains(gesture))
            return;
        currentDirection = Lane;
        listeners(Lane);
    }

    private void ReplaceCallback(Direction gesture, Action<Direction>? callback)
    {
        switch (gesture)
        {
            case Direction.Left:
                Replace(ref Heard.Left, ref _callbackLeftAction);
                break;
            case Direction.Right:
                Replace(ref Heard.Right, ref _callbackRightAction);
                break;
            case Direction.Up:
                Replace(ref Heard.Up, ref _callbackUpAction);
                break;
            case Direction.Down:
                Replace(ref Heard.Down, ref _callbackDownAction);
                break;
        }

        void Replace(ref Action<Direction>? listeners, ref Action<Direction>? remembered)
        {
            listeners = callback is null ? listeners - remembered : With(listeners, callback);
            remembered = callback;
        }
    }
}
