namespace Kestrune.Game.UI.Framework;

/// <summary>A screen in a window that opens along a timeline and closes by playing it backwards.</summary>
public abstract class PopupScreen : BasicScreen
{
    public const float OpenSpeed = 1.6f;
    public const float CloseSpeed = 2;

    /// <summary>Seconds into the timeline at which the contents appear and are filled.</summary>
    private const float ContentsTime = 0.35f;

    private const float CameraStopDelay = 0.3f;

    private static readonly TweenProperty<EMTransitionSkew, float> Threshold =
        new(window => window.threshold, (window, value) => window.SetThreshold(value));

    public SceneObject? container;
    public SceneObject? containerContents;
    public Image? popupBg;
    public EMTransitionSkew popupWindow = null!;
    public Button? buttonClose;

    private Sequence? _sequence;

    public event Action<PopupScreen>? OnOpen;

    /// <summary>Heard once, at the next close, with whether the close was forced.</summary>
    public event Action<bool>? OnClosed;

    /// <summary>Whether opening and closing make a sound.</summary>
    protected virtual bool IsAudible => true;

    public override void Register()
    {
        if (buttonClose is not null)
            Bind(buttonClose, ForceClose);
    }

    public virtual void Show(float timeScale)
    {
        base.Show();
        OnOpen?.Invoke(this);
        _sequence ??= MakeSequenceAnimation();

        // Reopened before it had closed far enough, the timeline will not pass the moment of the contents again.
        if (_sequence.Elapsed >= ContentsTime)
            Invoke(ShowContents, 0);

        var scale = 1 / (LayoutManager.GetScreenRatio() * ImageSkew.Slope);
        if (MathF.Abs(popupWindow.scale - scale) > 0.01f)
            popupWindow.scale = scale;
        popupWindow.SetInvert(true);
        _sequence.TimeScale = timeScale;
        _sequence.PlayForward();
        PlaySound(SoundCategory.PopupOn);
        EventBus.Broadcast(GameEvent.SHOW_POPUP);
    }

    public virtual void Hide(float timeScale, bool isForce)
    {
        base.Hide();
        containerContents?.SetActive(false);
        popupWindow.SetInvert(false);
        if (_sequence is not null)
        {
            _sequence.TimeScale = timeScale;
            _sequence.PlayBackwards();
        }

        // The listeners come last: one of them may open this popup again (the cloud's messages follow one another in
        // it), and the steps of the close would otherwise shut that opening at once, leaving a message that nobody sees
        // and nobody can answer.
        var listeners = OnClosed;
        OnClosed = null;
        listeners?.Invoke(isForce);
        PlaySound(SoundCategory.PopupOff);
    }

    /// <summary>Stops drawing the 3D scene once a popup that fills the screen has covered it.</summary>
    public void StopRenderMainCamera(bool isCullingUICamera) =>
        StartRoutine(Wait.Seconds(CameraStopDelay).Then(() => App.Manager.Camera.StopRender(isCullingUICamera)));

    public void StartRenderMainCamera(bool isCullingUICamera)
    {
        StopAllRoutines();
        App.Manager.Camera.StartRender(isCullingUICamera);
    }

    /// <summary>Closes it as its close button does.</summary>
    protected void ForceClose() => Hide(CloseSpeed, isForce: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        container?.SetActive(false);
        containerContents?.SetActive(false);
    }

    /// <summary>A popup's data are filled by its timeline.</summary>
    protected override void SetDataRaw() { }

    protected override void SetTextRaw()
    {
        if (IsView)
            base.SetTextRaw();
    }

    private Sequence MakeSequenceAnimation()
    {
        var sequence = new Sequence().Keep().OnStart(() => container?.SetActive(true)).OnRewind(Discard);
        if (popupBg is not null)
        {
            popupBg.Color = popupBg.Color.WithAlpha(0);
            sequence.Insert(0, popupBg.TweenColorAlpha(1, 0.3f, Ease.InCubic));
        }

        return sequence
            .Insert(0.05f, Tween.To(popupWindow, Threshold, 1, 0.6f, Ease.InOutCubic))
            .InsertCallback(ContentsTime, ShowContents);
    }

    private void ShowContents()
    {
        if (!IsView)
            return;
        containerContents?.SetActive(true);
        SetDataRawLazy();
        SetTextRawLazy();
    }

    private void Discard()
    {
        container?.SetActive(false);
        _sequence?.Kill();
        _sequence = null;
    }

    private void PlaySound(SoundCategory sound)
    {
        if (IsAudible)
            App.Manager.Sound.PlayGUI(sound);
    }
}
