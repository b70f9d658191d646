using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Data;

/// <summary>A returning player on the home screen, in a culture with decimal commas. No test may log an error.</summary>
public abstract class AtHome : IDisposable
{
    private readonly DecimalCommas commas = new();
    private readonly TestGame player = TestGame.Returning(gems: 0);

    protected AtHome() => ReachHome();

    protected Session Game => player.Session;

    protected static Model Saved => Element.App.Model;

    protected static Manager Managers => Element.App.Manager;

    protected static StoreManager Store => Managers.Store;

    protected static int Coins => Saved.User.goldBalance;

    protected static int Gems => Saved.User.gemBalance;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        commas.Dispose();
        player.Dispose();
    }

    protected static Routine Start(IEnumerator steps) => Managers.StartRoutine(steps);

    /// <summary>Lets the step end, kills the game and starts it again.</summary>
    protected void Relaunch()
    {
        Game.Step();
        Game.Kill();
        Game.Restart();
        ReachHome();
    }

    protected void ReachHome()
    {
        Game.Until("the home screen", () => SceneCache<Model>.Find()?.Game.CurrentGameMode == GameMode.Home);
        Game.StepSeconds(1);
    }
}
