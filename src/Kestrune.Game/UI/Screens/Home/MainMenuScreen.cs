namespace Kestrune.Game.UI.Screens;

/// <summary>The one road from a chosen stage to its run, and the draw for a test drive before it.</summary>
public sealed partial class MainMenuScreen : MenuBarScreen<ButtonMenuMain>
{
    private const int MostPlaysCounted = 4;
    private const int TestDrivePercent = 30;
    private const float StartDelay = 0.3f;

    private Stage? _currentSelectedStage;

    private static GameModel Game => App.Model.Game;

    /// <summary>Ends the no-enemy mode unless it is unlocked or an item covers it, and counts the play.</summary>
    public static void PreparePlay()
    {
        // Switched off at every start, the mode that the player chose in the settings or before the run would never reach a run.
        var noEnemy = App.Manager.NoEnemy;
        if (!noEnemy.CheckUnlock() && App.Model.User.ItemBalance(Item.NO_ENEMY) <= 0)
            noEnemy.Toggle(false);

        if (Preferences.Plain.GetInt(RavoMediation.PlayCountKey) is var plays and not MostPlaysCounted)
            Preferences.Plain.SetInt(RavoMediation.PlayCountKey, plays + 1);
    }

    /// <summary>Charges the play of the stage announced last, loads it and starts its run.</summary>
    public IEnumerator DelayPlay()
    {
        if (_currentSelectedStage is not { } stage)
        {
            Log.Warning("A play was started before any stage was chosen.");
            yield break;
        }

        App.View.BuyForPlay.Shield();
        yield return Wait.Seconds(StartDelay);
        PreparePlay();
        FacebookEvent(Game.CurrentGameMode);

        App.View.BuyForPlay.Show(App.Manager.Asset.LoadStageData(stage), isPaid =>
        {
            if (!isPaid)
                return;
            Game.CurrentStage = stage;
            App.Manager.GameMode.Change(GameMode.Play);
        });
    }

    /// <summary>Now and then draws a car that the player lacks; true when it is at least as fast as the present one.</summary>
    public bool CheckBuyAD(out string carId)
    {
        carId = "";
        if (Rng.Range(0, 100) >= TestDrivePercent || App.View.gachaCatReward.CheckCarisPurchased() is not { Count: > 0 } cars)
            return false;
        carId = cars[Rng.Range(0, cars.Count)];
        var upgrades = App.Manager.Upgrade;
        return upgrades.SpeedOf(carIndex: carId[^1] - '1') >= upgrades.SpeedOf(GameController.Instance.scrollCarIndex);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventBus.AddListener<Stage>(GameEvent.CHANGE_START_STAGE, stage => Choose(stage.parentIndex, stage));
        EventBus.AddListener<World>(GameEvent.CHANGE_START_WORLD, world => Choose(world.index, world.stages[0].challenge));
        EventBus.AddListener<bool>(GameEvent.TRIGGER_STATUS_PURCHASED_GOODS, OnPurchasedStatus);
    }

    private static void FacebookEvent(GameMode mode)
    {
        if (mode == GameMode.ChallengeHome)
            AnalysticsManager.Instance.SendFaceBookEvent("ChallengeHome", "Kestrune Challenge Home menu");
        else if (mode == GameMode.WorldHome)
            AnalysticsManager.Instance.SendFaceBookEvent("WorldHome", "Kestrune World Home menu");
    }

    private void Choose(int worldIndex, Stage stage)
    {
        Game.CurrentWorld = App.Manager.Level.GetWorld(worldIndex + 1);
        Game.CurrentStage = _currentSelectedStage = stage;
    }
}
