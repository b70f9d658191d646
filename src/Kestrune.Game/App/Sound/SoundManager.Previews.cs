namespace Kestrune.Game.App;

// The previews of songs. Whoever started one is told when it is over, so that it can put its play button back.
public sealed partial class SoundManager
{
    private Routine? cardPreviewEnd;
    private Routine? prizePreviewEnd;
    private WorldInfoScreen2? lastCard;

    /// <summary>The stage whose preview a stage card started last.</summary>
    public Stage? LastStage { get; private set; }

    /// <summary>Previews the song of a stage card.</summary>
    public void PlayTrySound(SceneObject cardObject)
    {
        var card = cardObject.Require<WorldInfoScreen2>();
        var stage = card.stage;
        if (StartPreview(stage) is not { } untilItsEnd)
            return;

        (LastStage, lastCard) = (stage, card);
        cardPreviewEnd = StartRoutine(untilItsEnd.Then(() =>
        {
            if (LastStage.accumulatedIndex == stage.accumulatedIndex)
                card.StopSound(stage);
        }));
    }

    /// <summary>Previews a song for the prize draw's popup.</summary>
    public void PlayTrySound(Stage stage)
    {
        if (StartPreview(stage) is { } untilItsEnd)
            prizePreviewEnd = StartRoutine(untilItsEnd.Then(App.View.GachaReward.StopSound));
    }

    public void StopTrySound()
    {
        AudioSourceMainTryBgm.Clip = null;
        cardPreviewEnd = null;
        AudioSourceIdleBgm.Unpause();
    }

    public void StopTrySoundGacha() => StopTrySound();

    /// <summary>Cancels the notices that the previews are over.</summary>
    public void StopSoundIEnumerator()
    {
        cardPreviewEnd?.Stop();
        prizePreviewEnd?.Stop();
    }

    /// <summary>Has the card that started the last preview stop it.</summary>
    public void SetCoerceSound()
    {
        if (lastCard is { IsDestroyed: false })
            lastCard.StopSound(LastStage);
    }

    /// <returns>A wait of the preview's length in whole seconds; null when the song has no preview.</returns>
    private Wait? StartPreview(Stage stage)
    {
        if (Resources.Find<AudioClip>(stage.music.id) is not { } preview)
        {
            Log.Error($"The song \"{stage.music.id}\" has no preview.");
            return null;
        }

        // Two pieces of music at once are only noise.
        AudioSourceIdleBgm.Pause();
        Play(AudioSourceMainTryBgm, preview, loop: false);
        return Wait.Seconds(Maths.RoundToInt(preview.Length));
    }
}
