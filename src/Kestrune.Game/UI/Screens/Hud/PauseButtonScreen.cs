/*
 * Keeps the button inactive until Show, and answers a click by asking the game mode manager for
 * the pause mode, without pausing anything itself.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The pause button of a run.</summary>
public sealed class PauseButtonScreen : HudScreen
{
    public Button buttonPause = null!;

    public override void Generate() => buttonPause.Owner.SetActive(false);

    public override void Register() => Bind(buttonPause, () => App.Manager.GameMode.Change(GameMode.Pause));

    public override void Show()
    {
        base.Show();
        buttonPause.Owner.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        buttonPause.Owner.SetActive(false);
    }
}
