namespace Kestrune.Game.App;

/// <summary>The top-level controller: it switches between the game modes, one state on each of its child objects.</summary>
public sealed partial class GameModeManager : Element, IGameModeContext
{
    private readonly List<BasicGameModeState> modeStateList = [];
    private BasicGameModeState? modeState;

    /// <summary>Enters the first mode, once the content is loaded.</summary>
    public void StartPlay(bool isTutorial)
    {
        if (isTutorial)
            Change(GameMode.TutorialIntro);
        else
            Change(Game.isRecordMode ? GameMode.RecordChallengeHome : GameMode.Home);
    }

    /// <summary>Leaves the current mode and enters another. Changing to the current mode does nothing.</summary>
    public void Change(GameMode mode)
    {
        if (GetState(mode) is not BasicGameModeState state || state == modeState)
            return;

        modeState?.ProcessOut();
        if (mode is GameMode.Restart or GameMode.Home or GameMode.WorldHome or GameMode.ChallengeHome)
            AbandonRun();
        if (!SetState(state))
            return;
        state.Initialize();
        state.ProcessIn();
    }

    public IGameModeState? GetState(GameMode mode)
    {
        var state = modeStateList.Find(state => state.mode == mode);
        if (state is null)
            Log.Error("Not exist state !!!");
        return state;
    }

    public bool SetState(IGameModeState state)
    {
        if (state == modeState)
            return false;

        modeState = (BasicGameModeState)state;
        if (App.HasRegistries)
            (Game.PrevGameMode, Game.CurrentGameMode) = (Game.CurrentGameMode, modeState.mode);
        return true;
    }

    protected override void OnCreate()
    {
        foreach (var child in Owner.Children)
        {
            if (child.Get<BasicGameModeState>() is not { } state)
            {
                Log.Error($"Not exist component !! : {child}");
                continue;
            }

            state.context = this;
            modeStateList.Add(state);
        }

        // The loader scene has no run. Its application object may still be the remembered one, so ask this scene's own.
        if (Scene.Find<Model>() is not null)
            ListenToRun();
    }
}
