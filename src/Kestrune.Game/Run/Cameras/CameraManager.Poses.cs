namespace Kestrune.Game.Run;

public sealed partial class CameraManager
{
    /// <summary>How far the camera follows the car into a side lane, and how far out it may ever be.</summary>
    private const float LaneOffset = 1.5f, FarthestOffset = 2.5f;

    private const float LaneFollowSeconds = 1.5f;
    private const float ShakeGain = 10;

    private static readonly Color GarageDark = Color.FromBytes(3, 20, 26);

    /// <summary>A change of pose is under way, and lane changes are not followed.</summary>
    private bool _isHold;

    /// <summary>The play pose is being approached, and the gap is not watched.</summary>
    private bool _isHold2;

    // The one tween of the position; stopping only it lets a turn or zoom that runs beside it finish.
    private Tween? _move;

    private SceneObject Rig => mainCamera.Owner;

    public void SetPlayMode()
    {
        var pose = CameraPose.Play;
        imageVignetting.Owner.SetActive(false);
        (mainCamera.Background, mainCamera.Far) = (Color.Black, 1e9f);
        BeginPoseChange(isHome: false);
        _isHold = _isHold2 = true;

        _move = Rig.TweenLocalPosition(pose.Position, 2.7f, Ease.InOutCubic).Delay(0.05f).OnComplete(() =>
        {
            _isHold = _isHold2 = false;
            MoveTo(Game.CurrentDirection, LaneFollowSeconds, 0, Ease.InOutBack);
        });
        Rig.TweenLocalRotation(pose.Euler, 1.7f, Ease.InOutCubic).Delay(0.05f);
        if (Math.Abs(mainCamera.FieldOfView - pose.FieldOfView) < 10)
            Zoom(pose.FieldOfView, 2.2f);
        else
            Zoom(CameraPose.Home.FieldOfView, 0.8f).OnComplete(() => Zoom(pose.FieldOfView, 2.2f));
    }

    public void SetHomeMode()
    {
        var pose = CameraPose.Home;
        mainCamera.Background = GarageDark;
        BeginPoseChange(isHome: true);
        ShowVignette();
        imageCoverGradation.Owner.LocalScale = Vector3.One;
        if (Game.CurrentGameMode is GameMode.Home or GameMode.ChallengeHome or GameMode.WorldHome)
        {
            pose.ApplyTo(mainCamera);
        }
        else if (Rig.LocalPosition != pose.Position)
        {
            _isHold = true;
            _move = Rig.TweenLocalPosition(pose.Position, 1.5f, Ease.OutCubic)
                .OnComplete(() => (_isHold, mainCamera.Far) = (false, 23));
            Rig.TweenLocalRotation(pose.Euler, 1.5f, Ease.OutCubic);
            Zoom(pose.FieldOfView, 0.7f);
        }
    }

    public void MoveToEnd()
    {
        StopMoving();
        BlinkScreen(BlinkMode.Impact, 0.1f, 0, 2);
        _move = Rig.TweenLocalPosition(CameraPose.End.Position, 2.5f, Ease.OutCubic);
        Tween.Stop(mainCamera);
        Zoom(CameraPose.End.FieldOfView, 1);
    }

    /// <summary>Rattles the camera sideways about its place for the car's lane.</summary>
    public void Shake(float time, float delay, float amount, int loopTimes)
    {
        StopMoving();
        Rig.LocalPosition = CameraPose.Play.Position with { X = LaneX(Game.CurrentDirection) };
        _move = Rig.TweenLocalX(Rig.LocalPosition.X + amount, time).Shake(amount * ShakeGain, 0.03f)
            .Delay(delay).Loops(loopTimes, LoopType.BackAndForth);
    }

    /// <summary>Follows the car into a lane. A camera that a shake has thrown far out is fetched back first.</summary>
    public void MoveTo(Direction direction, float time, float delay, Ease ease)
    {
        if (_isSpecialMode || _isTriggerWarning)
            return;

        StopMoving();
        var middle = CameraPose.Play.Position.X;
        var offset = Rig.LocalPosition.X - middle;
        _move = Math.Abs(offset) <= FarthestOffset
            ? Rig.TweenLocalX(LaneX(direction), time, ease).Delay(delay)
            : Rig.TweenLocalX(middle + Math.Sign(offset) * FarthestOffset, 0.3f, Ease.InOutCubic)
                .OnComplete(() => _move = Rig.TweenLocalX(middle + Math.Sign(offset) * LaneOffset, 1, Ease.InOutBack));
    }

    private static float LaneX(Direction lane) => CameraPose.Play.Position.X + Lanes.Side(lane) * LaneOffset;

    private void OnLaneChange(Direction lane)
    {
        if (!Game.IsHome && !_isHold)
            MoveTo(lane, LaneFollowSeconds, 0, Ease.InOutBack);
    }

    private void BeginPoseChange(bool isHome)
    {
        garage.SetActive(isHome);
        carCamera.Owner.SetActive(false);
        ChangeCoverGradation(isTriggerTween: true);
        Tween.Stop(mainCamera);
        Tween.Stop(Rig);
    }

    /// <summary>An approach to the play pose arrives first: cut off, it would leave the camera held for the whole run.</summary>
    private void StopMoving()
    {
        if (_isHold2)
            _move?.Complete();
        _move?.Kill();
    }

    private Tween Zoom(float fieldOfView, float seconds) => mainCamera.TweenFieldOfView(fieldOfView, seconds, Ease.OutCubic);
}
