namespace Kestrune.Game.App;

// The previews of _dataDic. Whoever started one is told when it is over, so that it can put its play button back.
public sealed partial class SoundManager
{
    // The routines that end a stage card's preview, and the prize draw's.
    private Routine? StopIEnumerator;
    private Routine? StopIEnumeratorT;
    private WorldInfoScreen2? stageObj;

    /// <summary>The stage whose preview a stage card started last.</summary>
    public Stage? LastStage { get; private set; }

    /// <summary>Previews the song of a stage card.</summary>
    public void PlayTrySound(SceneObject cardObject)
    {
        var card = cardObject.Require<WorldInfoScreen2>();
        var stage = card.stage;
        if (StartPreview(stage) is not { } untilItsEnd)
            return;

        (LastStage, stageObj) = (stage, card);
        StopIEnumerator = StartRoutine(untilItsEnd.Then(() =>
        {
            if (LastStage.accumulatedIndex == stage.accumulatedIndex)
                card.StopSound(stage);
        }));
    }

    /// <summary>Previews a song for the prize draw's popup.</summary>
    public void PlayTrySound(Stage stage)
    {
        if (StartPreview(stage) is { } untilItsEnd)
            StopIEnumeratorT = StartRoutine(untilItsEnd.Then(App.View.GachaReward.StopSound));
    }

    public void StopTrySound()
    {
        AudioSourceMainTryBgm.Clip = null;
        StopIEnumerator = null;
    }

    public void StopTrySoundGacha() => StopTrySound();

    /// <summary>Cancels the notices that the previews are over.</summary>
    public void StopSoundIEnumerator()
    {
        StopIEnumerator?.Stop();
        StopIEnumeratorT?.Stop();
    }

    /// <summary>Has the card that started the last preview stop it.</summary>
    public void SetCoerceSound()
    {
        if (stageObj is not null)
            stageObj.StopSound(LastStage);
    }

    /// <returns>A wait of the preview's length in whole seconds; null when the song has no preview.</returns>
    private Wait? StartPreview(Stage stage)
    {
        if (Resources.Find<AudioClip>(stage.music.id) is not { } preview)
        {
            Log.Error($"The song \"{stage.music.id}\" has no preview.");
            return null;
        }

        // The home music plays on under the preview.
        Play(AudioSourceMainTryBgm, preview, loop: false);
        return Wait.Seconds(Maths.RoundToInt(preview.Length));
    }
}
