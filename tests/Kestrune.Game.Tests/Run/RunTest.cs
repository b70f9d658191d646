using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Run;

/// <summary>Each test starts in a real run of the second stage with an empty road, and lays out its own situation.</summary>
public abstract class RunTest : IDisposable
{
    private readonly TestGame game = TestGame.Returning(clearedStages: 1).InRun(stage: 2);

    protected RunTest() => PlayChart("");

    protected static BaseApplication App => Element.App;

    protected static GameModel Model => App.Model.Game;

    protected Session Session => game.Session;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the song again with another chart.</summary>
    protected static void PlayChart(string chart)
    {
        var notes = App.Manager.PlayerNote;
        notes.SetData(Model.CurrentStage.music.id, chart);
        notes.Reset();
        notes.MakeBeatNoteTimeSchedule();
        notes.StopProcess();
        notes.StartProcess();
        notes.Play();
    }

    /// <summary>Reports a contact as a pickup would.</summary>
    protected static void Touch(Node node, string by = ColliderTarget.HERO) =>
        EventBus.Broadcast(GameEvent.PICKUP_ITEM, by, new BeatNoteData { node = node });

    /// <summary>Gives the number of times that an event has been heard since this call.</summary>
    protected static Func<int> Count(string name)
    {
        var count = 0;
        EventBus.AddListener(name, () => count++);
        return () => count;
    }

    /// <summary>Changes modes as the screens do: a restart first gives the cars' models back, as the pause screen does.</summary>
    protected static void ChangeMode(params GameMode[] modes)
    {
        foreach (var mode in modes)
        {
            if (mode == GameMode.Restart)
            {
                App.Manager.CarHeroFactory.Reset();
                App.Manager.CarEnemyFactory.Reset();
            }

            App.Manager.GameMode.Change(mode);
        }
    }

    protected void FillGauge(float steps)
    {
        Model.SkillPoint = (int)(Model.TotalSkillPointForItem * steps / 3);
        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_COMBO_POINT);
        game.Idle(0.2);
    }

    protected void UntilEnemyAppears() => game.Until("the enemy appears", () => Model.IsAppearEnemy);

    protected double SecondsUntil(string what, Func<bool> condition)
    {
        var start = GameTime.Now;
        game.Until(what, condition);
        return GameTime.Now - start;
    }
}
