/*
 * Tests which audio channels play after calls to the sound manager. The first test runs each sound
 * kind through five play operations and compares the names of the clips then playing; the second
 * lets game time pass to see when loops stop.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.App;

public sealed class SoundManagerTests
{
    [Fact]
    public void EveryKindButTheBeatIsPlayedByExactlyOneOperation()
    {
        using var game = TestGame.Returning();
        var sound = game.Manager.Sound;
        var channels = sound.Owner.GetAllInChildren<AudioSource>();
        Action<SoundCategory>[] operations = [sound.PlayGUI, sound.PlayHero, sound.PlayEnemy, sound.PlaySkill, sound.PlayItem];

        foreach (var kind in Enum.GetValues<SoundCategory>())
        {
            // These three kinds must stay silent in all five operations; the second test plays
            // scores and scrolls through PlayScore and PlayScroll.
            var hasOwnOperation = kind is SoundCategory.Scroll or SoundCategory.Score or SoundCategory.PickupBeat;
            // The lists of all five operations are joined, so a kind played by two of them would
            // give its name twice and fail.
            Assert.Equal(hasOwnOperation ? [] : [kind.ToString()], operations.SelectMany(play => HeardAfter(play, kind)));
        }

        game.Model.Game.IsPause = true;
        Assert.Empty(HeardAfter(sound.PlayItem, SoundCategory.ItemShield));
        Assert.Empty(HeardAfter(sound.PlaySkill, SoundCategory.SpecialLoop));
        Assert.Single(HeardAfter(sound.PlayItem, SoundCategory.ItemMagneticStart));

        // Stops the channels first, so that only what this call starts is counted.
        List<string> HeardAfter(Action<SoundCategory> play, SoundCategory kind)
        {
            channels.ForEach(channel => channel.Stop());
            play(kind);
            return [.. channels.Where(channel => channel.IsPlaying).Select(channel => channel.Clip!.Name)];
        }
    }

    [Fact]
    public void LoopsEndWhenTheyShould()
    {
        using var game = TestGame.Returning();
        var sound = game.Manager.Sound;

        sound.PlayScore(0.5f);
        // The later call sets the end: the loop still plays at 1.9 seconds, past the first call's
        // 0.5, and is silent at 2.1.
        sound.PlayScore(2);
        game.Idle(1.9);
        Assert.True(sound.AudioSourceScore.IsPlaying);
        game.Idle(0.2);
        Assert.False(sound.AudioSourceScore.IsPlaying);

        sound.PlayScroll(loop: true);
        sound.PlayGUI(SoundCategory.GetCoin);
        // Asking for the scroll loop again must neither replace the coin sound on the effect
        // channel nor make it loop.
        sound.PlayScroll(loop: true);
        Assert.Equal(("GetCoin", false), (sound.AudioSourceEffect.Clip!.Name, sound.AudioSourceEffect.Loop));
    }
}
