namespace Kestrune.Game.Run;

/// <summary>Labels the gate of a module between stages: the front one closes a stage, the back one opens the next.</summary>
public sealed class WorldBufferSpaceManager : Element
{
    public ScreenMode screenMode;
    public WorldLabel stageInfo = null!;
    public SceneObject? stageScreenFront;
    public SceneObject? stageScreenBack;

    /// <summary>Which of the two gates this is.</summary>
    public enum ScreenMode { Front, Back }

    public void SetScreen()
    {
        var game = App.Model.Game;
        if (screenMode == ScreenMode.Front)
        {
            // In a challenge the next stage is already the current one.
            var isSingleStage = game.CurrentPlayMode == GamePlayMode.World && !game.IsAllClear;
            var ended = isSingleStage ? game.CurrentStage : game.PrevStage ?? game.CurrentStage;
            stageScreenFront?.Get<BoxTrigger>()?.Enabled = true;
            Show(stageScreenFront, ended, ended?.accumulatedIndex);
        }
        else
        {
            var next = game.IsTutorialStart || game.IsAllClear ? null : game.CurrentStage;
            // By its running number, as the front gate names the stage that ended: its place in its world put a 02 after a 05.
            Show(stageScreenBack, next, next?.accumulatedIndex);
        }
    }

    private void Show(SceneObject? screen, Stage? stage, int? number)
    {
        screen?.SetActive(stage is not null);
        stageInfo.Owner.SetActive(stage is not null);
        if (stage is null)
            return;

        var localization = App.Manager.Localization;
        var heading =
            $"- {localization.GetData(LocalizationDataGroup.general, "stage")} {Utils.GetNumberToString(number ?? 0)} -";
        stageInfo.Font = localization.GetFontData(isLight: false);
        stageInfo.Text = $"{heading}\r\n<style=regular><size=70>{stage.music.title}</size></style>";
    }
}
