namespace Kestrune.Game.Data;

// The welcome gift's coins hand a new player over to the guided tutorial.
public sealed partial class StoreManager
{
    private static readonly Wait UntilTutorial = Wait.Seconds(3);

    private bool isHandingOff;

    public IEnumerator StartTutol()
    {
        isHandingOff = true;
        yield return UntilTutorial;
        if (Preferences.Plain.GetString(SharedKeys.GuideStarted) != "false")
        {
            // Begun at once, the guide's first step would change the mode under a run the player has already started, or
            // behind a popup that is still open.
            var tutorial = App.Manager.TutorialManager;
            while (!tutorial.CanBegin)
                yield return null;
            Preferences.Plain.SetString(SharedKeys.GuideStarted, "false");
            Preferences.Plain.SetString(SharedKeys.GuideIsOn, "True");
            tutorial.IsTutoria = tutorial.IsEndTutoria = true;
            tutorial.Tutorial_1(true);
        }

        EndHandOff();
    }

    private void BeginHandOff()
    {
        var game = App.Model.Game;
        if (game.IsiCloudData)
            game.IsGach = false;
        game.IsiCloudData = false;
        NoticeManager.MarkWelcomePaid();
        StartRoutine(StartTutol());
    }

    /// <summary>The welcome notice held the garage still; however the hand-off ends, it must scroll again.</summary>
    private void EndHandOff()
    {
        if (isHandingOff)
            App.Model.Game.IsGach = false;
        isHandingOff = false;
    }
}
