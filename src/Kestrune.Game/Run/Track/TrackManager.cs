namespace Kestrune.Game.Run;

/// <summary>Carries the cameras and cars down an endless road, which it lays from two pooled modules at a time.</summary>
public sealed partial class TrackManager : Element, IBasicActor, IProcess
{
    /// <summary>The length of every module.</summary>
    public const float _trackBasicLength = 90;

    private static readonly TweenProperty<TrackManager, float> Speed = new(track => track.speed, (track, v) => track.speed = v);

    public SceneObject cameraContainer = null!;
    public SceneObject trackContainer = null!;
    public float speed = 1;

    private Vector3 _cameraDefaultPos;
    private int _trackGenerateCount = 1;
    private Routine? _process;

    public void Initialize()
    {
        _cameraDefaultPos = cameraContainer.LocalPosition;
        Reset();
    }

    public void Reset()
    {
        scheduleCurrentIndex = 0;
        _trackGenerateCount = 1;
        _isBottomActive = false;
        cameraContainer.LocalPosition = _cameraDefaultPos;
    }

    public void StartProcess()
    {
        foreach (var animation in worldAnimations)
            animation.StartProcess();
        _process?.Stop();
        _process = StartRoutine(Process());
    }

    public void StopProcess()
    {
        foreach (var animation in worldAnimations)
            animation.StopProcess();
        _process?.Stop();
    }

    public void TriggerWorldAnimation(float duration, float scaleFactor)
    {
        foreach (var animation in worldAnimations)
            animation.TriggerOn(duration, scaleFactor);
    }

    /// <summary>Jolts <see cref="speed"/>. The road keeps the run's own speed, or notes would arrive off the beat.</summary>
    public void ChangeSpeedByImpact()
    {
        Tween.Stop(this);
        Tween.To(this, Speed, 4, 0.1f, Ease.OutExpo).Loops(2, LoopType.BackAndForth);
    }

    /// <summary>Moves the cameras and the road back to the first module's place.</summary>
    public void ResetForContinue()
    {
        var travelled = Vector3.UnitZ * _trackBasicLength * (_trackGenerateCount - 1);
        cameraContainer.LocalPosition -= travelled;
        _backTrack?.LocalPosition -= travelled;
        _frontTrack?.LocalPosition -= travelled;
        _trackGenerateCount = 1;
    }

    protected override void OnCreate() => Initialize();

    private IEnumerator Process()
    {
        while (true)
        {
            Advance(App.Model.Game);
            yield return null;
        }
    }

    private void Advance(GameModel game)
    {
        speed = game.TrackSpeed;
        var step = speed * GameTime.Delta * game.MasterSpeed;
        if (cameraContainer.LocalPosition.Z + step < _cameraDefaultPos.Z + _trackBasicLength * _trackGenerateCount)
        {
            cameraContainer.Translate(Vector3.UnitZ * step);
        }
        else if (game.IsHome)
        {
            cameraContainer.LocalPosition = _cameraDefaultPos;
        }
        else
        {
            _trackGenerateCount++;
            Generate();

            // The road goes on in the step that lays the next modules: standing still in it made every picture judder once
            // a module, and brought the notes laid before it to the car a step after their beat.
            cameraContainer.Translate(Vector3.UnitZ * step);
        }
    }
}
