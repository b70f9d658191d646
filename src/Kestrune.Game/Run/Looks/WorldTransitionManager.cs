/*
 * Maps the combo to a look and drives one shared progress value that blends every piece of scenery
 * between two texture slots. A combo event leads to ChangeWorldPlayMode, which updates the state,
 * broadcasts the start and tweens the progress; OnBlend passes each step on to the scenery. Rising
 * looks blend toward the sub texture and falling ones toward the main texture. Scenery reads the
 * public state while it handles the start event, so the state must be complete before that
 * broadcast.
 */
namespace Kestrune.Game.Run;

/// <summary>Keeps the scenery's look in step with the combo, and runs the blend from one look to the next.</summary>
public sealed class WorldTransitionManager : Element, IBasicActor
{
    private const float BlendSeconds = 2;
    private const float NearlyDone = 0.98f;

    private static readonly TweenProperty<WorldTransitionManager, float> Progress =
        new(manager => manager.ProgressTransition, (manager, value) => manager.ProgressTransition = value);

    /// <summary>The scenery objects, which add themselves.</summary>
    public readonly List<WorldTransition> transitionsList = [];

    /// <summary>0 shows the materials' main textures, 1 their sub textures.</summary>
    public float ProgressTransition;

    /// <summary>The last blend went toward 1.</summary>
    public bool IsProgressEnd;

    public WorldPlayMode CurrentWorldPlayMode;
    public WorldPlayMode PrevWorldPlayMode;
    public ProgressDirection CurrentProgressDirection = ProgressDirection.Next;

    /// <summary>
    /// Starts below any real combo, so that the first event counts as a change even at 0.
    /// </summary>
    private int _currentComboPoint = -1;
    private int _changeComboStep = 10;

    private static GameModel Game => App.Model.Game;

    /// <summary>The two top looks share their textures.</summary>
    public static int TextureIndex(WorldPlayMode look) => Math.Min((int)look, (int)WorldPlayMode.Medium);

    /// <summary>True for the two changes between the top looks, which need no blend.</summary>
    public static bool KeepsTextures(WorldPlayMode mode, ProgressDirection direction) =>
        (mode, direction) is (WorldPlayMode.Medium, ProgressDirection.Prev) or (WorldPlayMode.High, ProgressDirection.Next);

    public void Initialize() => _changeComboStep = App.Model.Assets.dataBalance.skillpoint.changeComboStep;

    public void Reset()
    {
        (ProgressTransition, IsProgressEnd, _currentComboPoint) = (0, false, -1);
        CurrentWorldPlayMode = PrevWorldPlayMode = WorldPlayMode.VeryLow;
        CurrentProgressDirection = ProgressDirection.Next;
        Tween.Stop(this);
        ForgetScenery();
    }

    /// <summary>
    /// Stops at High; Special is entered only by a direct call to ChangeWorldPlayMode.
    /// </summary>
    public void Next()
    {
        if (CurrentWorldPlayMode < WorldPlayMode.High)
            ChangeWorldPlayMode(CurrentWorldPlayMode + 1, ProgressDirection.Next);
    }

    public void Prev()
    {
        // TextureIndex caps the target at Medium, so a step down from Special lands there rather
        // than on High.
        if (CurrentWorldPlayMode > WorldPlayMode.VeryLow)
            ChangeWorldPlayMode((WorldPlayMode)TextureIndex(CurrentWorldPlayMode - 1), ProgressDirection.Prev);
    }

    public void ChangeWorldPlayMode(WorldPlayMode mode, ProgressDirection direction)
    {
        // Only the look itself changes here. The previous look, the direction and any running
        // blend stay as they are, and no end is broadcast.
        if (KeepsTextures(mode, direction))
        {
            CurrentWorldPlayMode = mode;
            EventBus.Broadcast(GameEvent.CHANGE_WORLD_PLAY_START, mode, false, direction);
            return;
        }

        (PrevWorldPlayMode, CurrentWorldPlayMode, CurrentProgressDirection) = (CurrentWorldPlayMode, mode, direction);

        // Two blends the same way in a row: the slots change places, and the progress starts over from the other end.
        var isRising = direction == ProgressDirection.Next;
        // From a fresh start, the first Next runs 0 to 1 without a swap. A second Next finds the
        // progress at 1, so the slots swap and it restarts at 0 with the same picture showing. A
        // Prev after a Next needs no swap, as it runs back from 1 to 0.
        var isSwap = isRising == IsProgressEnd;
        if (isSwap)
            ProgressTransition = isRising ? 0 : 1;
        IsProgressEnd = isRising;

        EventBus.Broadcast(GameEvent.CHANGE_WORLD_PLAY_START, mode, isSwap, direction);
        // Two tweens on the same progress would pull against each other.
        Tween.Stop(this);
        Tween.To(this, Progress, isRising ? 1 : 0, BlendSeconds, isRising ? Ease.OutCubic : Ease.InOutCubic)
            .OnUpdate(() => OnBlend(mode))
            .OnComplete(() => EventBus.Broadcast(GameEvent.CHANGE_WORLD_PLAY_END, mode));
    }

    public int GetIndexCurrentWorldPlayMode() => TextureIndex(CurrentWorldPlayMode);

    public Color GetCoverGradationColor() =>
        ByLook(Game.step1ColorGradation, Game.step2ColorGradation, Game.step3ColorGradation);

    public Color GetComboStepColor() => ByLook(Game.step1ColorCombo, Game.step2ColorCombo, Game.step3ColorCombo);

    protected override void OnCreate() => EventBus.AddListener(GameEvent.UPDATE_VIEW_UI_COMBO_POINT, OnUpdateComboPoint);

    protected override void OnQuit() => ForgetScenery();

    /// <summary>
    /// Special takes the first colour, like VeryLow.
    /// </summary>
    private Color ByLook(Color first, Color second, Color third) => CurrentWorldPlayMode switch
    {
        WorldPlayMode.Low => second,
        WorldPlayMode.Medium or WorldPlayMode.High => third,
        _ => first,
    };

    private void ForgetScenery()
    {
        // The textures are released before the list is emptied, since the list is the only way to
        // reach the scenery from here.
        transitionsList.ForEach(static scenery => scenery.ResetTexture());
        transitionsList.Clear();
    }

    private void OnUpdateComboPoint()
    {
        int combo = Game.ComboPointAccumulated;
        if (combo == _currentComboPoint)
            return;

        // Only exact multiples count: with a step of 10, going from 9 to 11 changes nothing.
        // Rising to 20 gives step 2, Medium; falling to 20 gives the look below it, Low. A step
        // length of 0 turns this off and avoids a division by zero.
        var step = _changeComboStep > 0 && combo % _changeComboStep == 0 ? combo / _changeComboStep : -1;
        if (step is >= 1 and <= 3 && combo > _currentComboPoint)
            ChangeWorldPlayMode((WorldPlayMode)step, ProgressDirection.Next);
        else if (step is >= 1 and <= 3)
            ChangeWorldPlayMode((WorldPlayMode)step - 1, ProgressDirection.Prev);
        else if (combo == 0 && CurrentWorldPlayMode != WorldPlayMode.VeryLow)
            ChangeWorldPlayMode(WorldPlayMode.VeryLow, ProgressDirection.Prev);
        _currentComboPoint = combo;
    }

    private void OnBlend(WorldPlayMode mode)
    {
        // Ease.OutCubic creeps at the end: it passes 0.98 after about 1.46 of the 2 seconds. A
        // rising blend is ended there, while a falling one runs its full time.
        var isCutShort = IsProgressEnd && ProgressTransition > NearlyDone;
        if (isCutShort)
        {
            Tween.Stop(this);
            // Set before the update goes out, so that the scenery ends on exactly 1.
            ProgressTransition = 1;
        }

        EventBus.Broadcast(GameEvent.CHANGE_WROLD_PLAY_UPDATE, mode, ProgressTransition, App.Manager.CarHero.GetWorldPosition());
        if (isCutShort)
            EventBus.Broadcast(GameEvent.CHANGE_WORLD_PLAY_END, mode);
    }
}
