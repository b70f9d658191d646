using System.Runtime.CompilerServices;

namespace Kestrune.Game.Run;

public sealed partial class TrackManager
{
    private const string Backdrop = "Bottoms";

    public readonly List<WorldAnimation> worldAnimations = [];

    /// <summary>The parts of each module that pulse on a cube, kept so that placing the module again costs nothing.</summary>
    private readonly ConditionalWeakTable<WorldAnimation, HashSet<SceneObject>> _pulsingParts = new();

    private SceneObject? _backTrack;
    private SceneObject? _frontTrack;
    private bool _isBottomActive;

    /// <summary>Recycles the two placed modules and places the schedule's next pair.</summary>
    public void Generate()
    {
        Recycle(_frontTrack);
        Recycle(_backTrack);

        _backEntry = totalSchedule[scheduleCurrentIndex];
        _backTrack = Place(_backEntry.track, _trackGenerateCount - 1);
        WrapAtEndOfSchedule();
        _frontEntry = totalSchedule[++scheduleCurrentIndex];
        _frontTrack = Place(_frontEntry.track, _trackGenerateCount);
    }

    /// <summary>Returns to the pool every placed module whose name contains <paramref name="name"/>.</summary>
    public void Clear(string name, bool isStatic)
    {
        foreach (var module in trackContainer.Children.Where(module => module.Name.Contains(name)).ToArray())
        {
            Return(module, isStatic);

            // A module that stays is still ours to recycle; forgetting it would leave it on the road for good.
            if (module == _backTrack)
                _backTrack = null;
            if (module == _frontTrack)
                _frontTrack = null;
        }
    }

    private static HashSet<SceneObject> PulsingParts(WorldAnimation animation) =>
        [.. animation.animationObjects.SelectMany(pulse => pulse.group)];

    private static bool IsStatic(string name) => name.Contains(BufferModule) || name.Contains(TutorialModule);

    private void Recycle(SceneObject? module)
    {
        if (module is null)
            return;
        var isStatic = IsStatic(module.Name);
        if (!isStatic && module.Find(Backdrop) is not null)
            _isBottomActive = false;
        Return(module, isStatic);
    }

    private void Return(SceneObject module, bool isStatic)
    {
        if (module.Get<WorldAnimation>() is { } animation)
        {
            animation.TriggerOff();
            worldAnimations.Remove(animation);
        }

        if (isStatic)
            App.Manager.Pooling.PoolObject(module);
        else
            App.Manager.Pooling.PoolDynamicObject(module);
    }

    private SceneObject? Place(string name, int slot)
    {
        var pool = App.Manager.Pooling;
        if ((IsStatic(name) ? pool.GetObjectForType(name, false) : pool.GetDynamicObjectForType(name, false)) is not { } module)
            return null;

        module.Get<WorldBufferSpaceManager>()?.SetScreen();
        if (module.Get<WorldAnimation>() is { } animation)
        {
            worldAnimations.Add(animation);
            animation.StartProcess();
        }

        // One backdrop covers the whole view, so only the first module that has one shows it.
        if (module.Find(Backdrop) is { } backdrop)
        {
            backdrop.SetActive(!_isBottomActive);
            _isBottomActive = true;
        }

        module.SetParent(trackContainer);
        module.LocalScale = Vector3.One;
        module.LocalPosition = _cameraDefaultPos + Vector3.UnitZ * _trackBasicLength * slot;
        Batch(module);
        return module;
    }

    /// <summary>
    /// Combines the still meshes of the schedule's modules and the gates while their copies wait in the pool, so that none is
    /// built during the run.
    /// </summary>
    private void PrepareModules()
    {
        foreach (var copy in App.Manager.Pooling.Owner.Children)
        {
            if (IsStatic(copy.Name) || totalSchedule.Exists(entry => entry.track == copy.Name))
                Batch(copy);
        }
    }

    /// <summary>
    /// Combines the module's still meshes, as far as the quality allows. What pulses on a cube stays apart at every level,
    /// because a module combined at one level may be laid again after the player has chosen another.
    /// </summary>
    private void Batch(SceneObject module)
    {
        var pulsing = module.Get<WorldAnimation>() is { } animation ? _pulsingParts.GetValue(animation, PulsingParts) : null;
        App.Manager.Quality
            .LowOrMedium(() => StaticBatching.Combine(module, Layers.All, pulsing))
            .High(() => StaticBatching.Combine(module, Layers.Static, pulsing));
    }
}
