namespace Kestrune.Game.UI.Screens;

public sealed class PointStatusScreen : BasicScreen
{
    // Stands in for this screen and the skill gauge, without which no attack can be made.
    protected override void OnCreate() => EventBus.AddListener(GameEvent.UPDATE_VIEW_UI_COMBO_POINT, () =>
    {
        var game = App.Model.Game;
        game.CurrentSkillStep = game.SkillPoint / game.listSkillPointForItem[0];
        game.CurrentSkillPointForItem = Math.Max(game.SkillPoint - game.listSkillPointForItem[0], 0);
    });
}
