/*
 * Pictures the display during a run, in two sessions with differently prepared players. Chase
 * drives until the gauge and the shield reach the states it wants, then lets the car be caught.
 * HeartsAndButtons opens the lane button editor from the settings, closes both again and enters a
 * run with hearts and buttons switched on.
 */
namespace Kestrune.Playtest;

/// <summary>The display of a run: the gauge, an item at work, the hearts, and the lane buttons with their editor.</summary>
internal sealed class HudStop : ITourStop
{
    public void Visit(Tour tour)
    {
        Chase(tour);
        HeartsAndButtons(tour);
    }

    private static void Chase(Tour tour)
    {
        using var game = TestGame.Returning(
            clearedStages: 2, profile: user => (user.itemRushBalance, user.itemShieldBalance) = (3, 12), options: tour.Options);
        var (run, driver) = (game.InRun(stage: 3).Model.Game, Driver.Perfect());
        // Waits for one full cell and a second more than half full: 160 points leave 60 and pass,
        // while 130 leave 30 and the drive goes on.
        game.Session.Drive(driver, "a cell is full", () => run.CurrentSkillStep == 1 && run.SkillPoint % 100 > 50);
        tour.Shot("hud-gauge");

        // Fills the gauge by hand instead of driving for the points; the broadcast then tells the
        // view to catch up.
        run.SkillPoint = run.TotalSkillPointForItem;
        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_COMBO_POINT);
        game.Until("the gauge is full", () => game.View.Skill.IsSpecialSkillButtonActive);
        game.Idle(0.35);
        tour.Shot("hud-rush-ready");

        game.Tap(game.View.StageItem.itemMenus[1].button);
        game.Session.Drive(driver, "the shield is half spent", () => game.View.StageItem.itemMenus[1].imageBg.FillAmount < 0.6f);
        tour.Shot("hud-shield");

        game.UntilMode(GameMode.Continue, seconds: 120);
        game.Idle(2.5);
        tour.Shot("hud-caught");
    }

    private static void HeartsAndButtons(Tour tour)
    {
        using var game = TestGame.Returning(clearedStages: 6, options: tour.Options, profile: user =>
            (user.isToggleButtonControl, user.isNoEnemyMode, user.itemNoEnemyBalance) = (true, true, 1));
        game.View.Setting.Show(PopupScreen.OpenSpeed);
        game.View.ControlButton.Show();
        game.Idle(1);
        tour.Shot("hud-button-editor");
        // Back closes the editor, which lies over the settings, so the settings are hidden only
        // after it.
        game.Back();
        game.View.Setting.Hide(PopupScreen.CloseSpeed, isForce: false);

        game.InRun(stage: 7).Idle(6);
        game.Manager.NoEnemy.CalculateHeartPoint();
        game.Idle(0.6);
        tour.Shot("hud-hearts-and-buttons");
    }
}
