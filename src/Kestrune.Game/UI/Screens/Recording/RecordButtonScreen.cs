namespace Kestrune.Game.UI.Screens;

/// <summary>Leads from the chart recorder to the garage, to play the recorded charts in real runs.</summary>
public sealed class RecordButtonScreen : SingleButtonScreen
{
    protected override void Press()
    {
        App.Model.Game.isRecordPlayMode = true;
        App.Manager.GameMode.Change(GameMode.Home);
        App.Manager.Screen.Show(typeof(PlayButtonScreen));
    }
}
