/*
 * Turns the run's state and events into shakes, flashes and zooms of the main camera. StartProcess
 * begins a routine that hands the gap to WatchGap each frame and subscribes to lane changes;
 * StopProcess undoes both, while the handlers added in OnCreate stay on between runs. Shakes and
 * lane moves share the tween in _move, so a new one replaces the last. While _isSpecialMode or
 * _isTriggerWarning is set, MoveTo ignores lane changes.
 */
namespace Kestrune.Game.Run;

/// <summary>Moves the main camera between its poses, shakes and tints the view, and switches the drawing on and off.</summary>
public sealed partial class CameraManager : Element, IBasicActor, IProcess
{
    /// <summary>The gap below which the view closes in and pulses.</summary>
    private const float WarningDistance = 0.2f;

    /// <summary>
    /// Degrees taken off the play pose's 39: the target is 31 just below a gap of 0.2 and 29 at a
    /// gap of 0.
    /// </summary>
    private const float WarningZoom = 10;

    public Camera mainCamera = null!;
    public Camera carCamera = null!;

    /// <summary>The canvas of the screens.</summary>
    public CanvasRoot? uiCamera;

    /// <summary>The canvas of the popups, which stays on while one of them covers the rest.</summary>
    public CanvasRoot? uiTopCamera;

    /// <summary>Shown at home only.</summary>
    public SceneObject garage = null!;

    /// <summary>Groups of the interface that are off while a full-screen view covers the scene.</summary>
    public readonly List<SceneObject> cullingObjects = [];

    private bool _isSpecialMode;

    /// <summary>The enemy is close, or the car is between the gates.</summary>
    private bool _isTriggerWarning;

    private Routine? _process;
    /// <summary>
    /// The wait before the rush's second shake, kept so that the shake can be called off before it
    /// starts.
    /// </summary>
    private Routine? _rumble;

    private static GameModel Game => App.Model.Game;

    public void Initialize() => _isTriggerWarning = false;

    public void Reset()
    {
        // Comes first, since a position tween left running would overwrite the pose set below.
        StopMoving();
        _isTriggerWarning = false;
        (mainCamera.Owner.LocalPosition, mainCamera.FieldOfView) = (CameraPose.Play.Position, CameraPose.Play.FieldOfView);
    }

    public void StartProcess()
    {
        _isTriggerWarning = false;
        ControlManager.OnLeft += OnLaneChange;
        ControlManager.OnRight += OnLaneChange;
        // A second start replaces the routine, so the gap is not watched twice a frame.
        _process?.Stop();
        _process = StartRoutine(Process());
    }

    public void StopProcess()
    {
        ControlManager.OnLeft -= OnLaneChange;
        ControlManager.OnRight -= OnLaneChange;
        _process?.Stop();
        _rumble?.Stop();
    }

    public void StartRender(bool isCullingUICamera)
    {
        SetCameras(true, isCullingUICamera);
        if (Game.IsHome && !Game.isRecordMode)
            cullingObjects.ForEach(static group => group.SetActive(true));
        if (Game.CurrentGameMode == GameMode.Home)
            FadeCoverIn(0.2f, Ease.InCubic);
    }

    public void StopRender(bool isCullingUICamera)
    {
        SetCameras(false, isCullingUICamera);
        if (Game.isRecordMode)
            return;
        foreach (var group in cullingObjects.Where(group => group.Name is not ("Button-MainMenu" or "Home")))
            group.SetActive(false);
    }

    /// <summary>
    /// Ends the shake and the pulse but leaves _isTriggerWarning as it is, so a warning already
    /// given does not start again while the gap stays small.
    /// </summary>
    public void ClearWarning()
    {
        StopMoving();
        ChangeCoverGradation(isTriggerTween: true);
    }

    protected override void OnCreate()
    {
        EventBus.AddListener(GameEvent.START_SHOW_AD, OnStartShowAd);
        EventBus.AddListener(GameEvent.END_SHOW_AD, OnEndShowAd);
        EventBus.AddListener(GameEvent.USE_SKILL_START, OnUseSkillStart);
        EventBus.AddListener(GameEvent.USE_SKILL_SPECIAL_START, OnSpecialStart);
        EventBus.AddListener(GameEvent.USE_SKILL_SPECIAL_END, OnSpecialEnd);
        EventBus.AddListener(GameEvent.CLEAR_SKILL_SPECIAL, OnSpecialEnd);
        EventBus.AddListener<string, BeatNoteData>(GameEvent.PICKUP_ITEM, OnCrashBarrier);
        EventBus.AddListener<WorldPlayMode, bool, ProgressDirection>(
            GameEvent.CHANGE_WORLD_PLAY_START, (_, _, _) => ChangeCoverGradation(isTriggerTween: true));
        EventBus.AddListener<string, string>(GameEvent.PASS_WORLD_BUFFER_ENTER, (name, _) => OnPassGate(name, isInside: true));
        EventBus.AddListener<string, string>(GameEvent.PASS_WORLD_BUFFER_EXIST, (name, _) => OnPassGate(name, isInside: false));
        EventBus.AddListener<Stage>(GameEvent.FINISHED_SOUND, _ => ClearWarning());
        EventBus.AddListener(GameEvent.BLOCK_ENEMY_ATTACK, ClearWarning);
    }

    /// <summary>
    /// With spareInterface true the canvas of the screens keeps its state, whichever way the
    /// cameras go.
    /// </summary>
    private void SetCameras(bool isOn, bool spareInterface)
    {
        mainCamera.Enabled = carCamera.Enabled = isOn;
        if (!spareInterface)
            uiCamera?.IsDrawn = isOn;
    }

    private IEnumerator Process()
    {
        while (true)
        {
            // During the approach to the play pose a zoom tween owns the field of view, and in the
            // rush the cover and the shake are taken.
            if (!_isHold2 && !_isSpecialMode && !Game.IsHome)
                WatchGap(Game.Distance);
            yield return null;
        }
    }

    private void WatchGap(float distance)
    {
        var wide = CameraPose.Play.FieldOfView;
        if (distance < WarningDistance)
        {
            // Closes in a little each frame: at a gap of 0.1 the target is 30, so a frame of 0.02
            // s takes 39 to 38.82.
            mainCamera.FieldOfView = Maths.Lerp(mainCamera.FieldOfView, wide - WarningZoom * (1 - distance), GameTime.Delta);
            // The zoom goes on while the gap is small, but the shake and the pulse start once per
            // warning.
            if (_isTriggerWarning)
                return;
            Shake(0.07f, 0, 0.005f, 100);
            BlinkScreen(BlinkMode.Waring, 0.2f, 0, 100);
            _isTriggerWarning = true;
        }
        else if (_isTriggerWarning && distance > WarningDistance)
        {
            Tween.Stop(mainCamera);
            Zoom(wide, 0.7f);
            _isTriggerWarning = false;
        }
    }

    private void OnStartShowAd()
    {
        uiTopCamera?.IsDrawn = false;
        EventSystem.Current.Enabled = false;
        StopRender(isCullingUICamera: false);
    }

    private void OnEndShowAd()
    {
        uiTopCamera?.IsDrawn = true;
        EventSystem.Current.Enabled = true;
        StartRender(isCullingUICamera: false);
    }

    private void OnPassGate(string name, bool isInside)
    {
        if (ColliderTarget.IsHeroCar(name))
            _isTriggerWarning = isInside;
    }

    private void OnUseSkillStart()
    {
        // BlinkScreen would turn the rush's cover the right way up, and Shake would replace its
        // rumble.
        if (_isSpecialMode)
            return;
        Shake(0.8f, 0.2f, 0.2f, 1);
        BlinkScreen(BlinkMode.Skill, 0.1f, 0.2f, 2);
    }

    private void OnSpecialStart()
    {
        _isSpecialMode = true;
        ShowSpecialCover();
        Shake(0.6f, 0, 0.15f, 1);
        _rumble?.Stop();
        // Waits out the 0.6 s shake above; started sooner, the faint rumble would cut it short.
        _rumble = StartRoutine(Wait.Seconds(0.6f).Then(() => Shake(0.04f, 0, 0.0005f, 100)));
    }

    private void OnSpecialEnd()
    {
        // Cleared before the cover fades out, because ChangeCoverGradation, called when the fade
        // ends, restores the cover's scale only outside the rush.
        _isSpecialMode = false;
        HideSpecialCover();
        _rumble?.Stop();
        StopMoving();
    }

    private void OnCrashBarrier(string target, BeatNoteData note)
    {
        if (target is ColliderTarget.ENEMY or ColliderTarget.SHIELD || !note.IsBarrier || Game.IsRushMode || Game.IsInvincible)
            return;
        if (App.Manager.NoEnemy.GetCurrentHeartPoint() > 0)
            Shake(0.8f, 0, 0.45f, 1);
        // An impact flash would replace the warning's pulse, which the set flag would keep from
        // starting again.
        if (!_isTriggerWarning)
            BlinkScreen(BlinkMode.Impact, 0.1f, 0, 2);
    }
}
