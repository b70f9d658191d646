namespace Kestrune.Game.UI.Screens;

/// <summary>Leads from the garage back to the chart recorder.</summary>
public sealed class PlayButtonScreen : SingleButtonScreen
{
    /// <summary>It is in no mode's set, so it keeps out of the lists and the runs by itself.</summary>
    protected override void OnFrame() => button.Owner.SetActive(IsView && App.Model.Game.CurrentGameMode == GameMode.Home);

    protected override void Press()
    {
        App.Model.Game.isRecordPlayMode = false;
        App.Manager.GameMode.Change(GameMode.RecordHome);
        App.Manager.Screen.Hide(typeof(PlayButtonScreen));
    }
}
