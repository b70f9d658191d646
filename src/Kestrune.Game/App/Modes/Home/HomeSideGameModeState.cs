namespace Kestrune.Game.App;

/// <summary>A mode outside a run: entering it brings the run's world to rest and frees the last stage's content.</summary>
public abstract class HomeSideGameModeState : BasicGameModeState
{
    private const float PopupCloseSpeed = 2;

    public override void Initialize()
    {
        SetScreen();
        GameTime.Scale = 1;
        if (!App.HasRegistries)
            return;

        Game.Reset();
        Game.MasterSpeed = 0;
        Game.IsHome = true;
        ButtonHandler.IsBlockButtonClick = false;
        Managers.WorldTransition.Reset();
        if (Game.LastPlayedStage is not null)
            Managers.Asset.UnloadData(null);
    }

    /// <summary>Tells the stage lists that they will be opened from the home menu, and not after a run.</summary>
    protected static void ForgetLastRun()
    {
        Game.PrevGameMode = GameMode.Home;
        Game.CurrentPlayMode = GamePlayMode.World;
    }

    protected static void StopRunModel()
    {
        Game.ClearSpecialSkill();
        Game.StopProcess();
    }

    protected static void CloseMenuPopups()
    {
        ReadOnlySpan<PopupScreen> popups = [App.View.Store, App.View.Status, App.View.Setting];
        foreach (var popup in popups)
        {
            if (popup.IsView)
                popup.Hide(PopupCloseSpeed, isForce: true);
        }
    }
}
