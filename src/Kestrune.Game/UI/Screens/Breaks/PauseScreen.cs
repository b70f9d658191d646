/*
 * Offers three ways out of a paused run, each ending in a change of game mode. Show opens the
 * window at a fixed speed and decides whether the restart button appears, while Register binds the
 * buttons. The back key takes the same path as the resume button, unless blocked. Restarting alone
 * has a condition: the purchase popup must report success first.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The pause menu: resume, restart or go home.</summary>
public sealed class PauseScreen : PopupScreen, IBackKey
{
    /// <summary>The window must be open before the pause stops the game's clock.</summary>
    private const float Speed = 40;

    public Label textTitle = null!;
    public Label textHome = null!;
    public Label textRestart = null!;
    public Label textResume = null!;
    public Button buttonHome = null!;
    public Button buttonRestart = null!;
    public Button buttonResume = null!;

    public override void Register()
    {
        Bind(buttonHome, GoHome);
        Bind(buttonRestart, Restart);
        Bind(buttonResume, Resume);
        HoldBackKey(this);
    }

    public override void Show(float timeScale)
    {
        base.Show(Speed);
        GameController.Instance.FreeADCar = false;
        // Worked out on each show, as either flag may differ from one pause to the next; one of
        // them is enough to hide the button.
        buttonRestart.Owner.SetActive(!App.Model.Game.IsTutorial && !GameController.Instance.tryStageLevel);
    }

    public override void Hide(float timeScale, bool isForce)
    {
        base.Hide(Speed, isForce: false);
    }

    public bool PressBackKey() => UnlessBlocked(Resume);

    protected override void OnCreate()
    {
        base.OnCreate();
        RegisterLocalizationEvent();
    }

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.game, "pause");
        Localization.SetText(textHome, TextGroup.general, "home");
        Localization.SetText(textRestart, TextGroup.general, "restart");
        Localization.SetText(textResume, TextGroup.general, "resume");
    }

    private static void Resume() => App.Manager.GameMode.Change(GameMode.Resume);

    private static void GoHome()
    {
        GameController.Instance.FreeADCar = false;
        GameController.Instance.stageIndex = 0;
        var game = App.Model.Game;
        // The tutorial is tested first, so a tutorial run in World mode still leads to Home, not
        // WorldHome.
        App.Manager.GameMode.Change(game.IsTutorial ? GameMode.Home
            : game.CurrentPlayMode == GamePlayMode.World ? GameMode.WorldHome
            : GameMode.ChallengeHome);
    }

    private static void Restart()
    {
        App.View.Currency.Show();
        App.View.BuyForPlay.Show(null, isBought =>
        {
            // A refusal leaves the game mode alone, so the pause menu's choices still stand; the
            // currency display is hidden after either answer.
            if (isBought)
            {
                App.Manager.CarHeroFactory.Reset();
                App.Manager.CarEnemyFactory.Reset();
                App.Manager.GameMode.Change(GameMode.Restart);
            }

            App.View.Currency.Hide();
        });
    }
}
