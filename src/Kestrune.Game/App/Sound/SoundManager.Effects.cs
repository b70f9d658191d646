/*
 * Plays sound effects by kind. OnCreate fills a table with a clip for each kind but PickupBeat,
 * and the Play methods look their clips up there, so it has to run before them. The kind also
 * decides the audio source: buttons, popups, hero, enemy, skill, item and score have their own,
 * and the remaining effects share AudioSourceEffect. The pause and resume modes halt and continue
 * the skill and item sources.
 */
using static Kestrune.Game.App.SoundCategory;

namespace Kestrune.Game.App;

// Sound effects. Each operation plays the kinds that are its own and ignores the others.
public sealed partial class SoundManager
{
    private const float UseItemDelay = 0.2f;

    /// <summary>
    /// Has no entry for PickupBeat, so indexing it with that kind would throw; no method here does.
    /// </summary>
    private readonly Dictionary<SoundCategory, AudioClip> effects = [];

    private static bool IsRunPaused => App.Model.Game.IsPause;

    public void PlayGUI(SoundCategory kind)
    {
        switch (kind)
        {
            case ButtonPress or ButtonRelease:
                Play(AudioSourceButton, effects[kind]);
                break;
            case PopupOn or PopupOff or Count:
                Play(AudioSourcePopup, effects[kind]);
                break;
            case SwipeCar or SwipeStage or GetCoin or ShortCoin or SkillGage or NoticeNew or NoticeReward:
                Play(AudioSourceEffect, effects[kind], loop: false);
                break;
            case GetItem:
                Play(AudioSourceEffect, effects[kind]);
                break;
            case UseItem:
                // The clip is put on the source by hand because this sound starts late, after
                // UseItemDelay.
                AudioSourceEffect.Clip = effects[kind];
                AudioSourceEffect.PlayDelayed(UseItemDelay);
                break;
        }
    }

    public void PlayHero(SoundCategory kind)
    {
        if (kind is Attack or HeroImpactBarrier or Death or PassStage)
            Play(AudioSourceEffect, effects[kind]);
        else if (kind is Move or Jump)
            Play(AudioSourceHero, effects[kind]);
        else if (kind is Levelup)
            Play(AudioSourceHero, effects[kind], loop: false);
    }

    public void PlayEnemy(SoundCategory kind)
    {
        if (kind is EnemyImpactBarrier or EnemyImpactStage)
            Play(AudioSourceEnemy, effects[kind]);
    }

    public void PlaySkill(SoundCategory kind)
    {
        // While the run is paused only the loop is refused; the start and end sounds still play.
        if (kind is SpecialStart or SpecialEnd || (kind is SpecialLoop && !IsRunPaused))
            Play(AudioSourceSkill, effects[kind], loop: kind is SpecialLoop);
    }

    public void PlayItem(SoundCategory kind)
    {
        // The pause check covers both ItemShield and ItemMagneticLoop, as the pattern's "or" binds
        // tighter than "&&". During a pause ItemMagneticStart still plays, but ItemShield is
        // dropped.
        if (kind is ItemMagneticStart || (kind is ItemShield or ItemMagneticLoop && !IsRunPaused))
            Play(AudioSourceItem, effects[kind], loop: kind is ItemMagneticLoop);
    }

    public void PlayGameStart()
    {
        // Other effects share this source, so the pitch is set to normal before the clip plays.
        AudioSourceEffect.Pitch = 1;
        Play(AudioSourceEffect, ClipNamed("GameStart"), loop: false);
    }

    /// <summary>The ticking of a list gives way to any other effect.</summary>
    public void PlayScroll(bool loop)
    {
        // This also holds for ticking that is still sounding: a repeated call does not start it
        // again.
        if (AudioSourceEffect.IsPlaying)
            return;
        AudioSourceEffect.Pitch = 1;
        Play(AudioSourceEffect, effects[Scroll], loop);
    }

    public void StopScroll() => Stop(AudioSourceEffect);

    /// <summary>Loops the counting sound for some seconds of game time.</summary>
    public void PlayScore(float seconds)
    {
        Play(AudioSourceScore, effects[Score], loop: true);
        // Drops the timer of an earlier call. Without this, PlayScore(3) followed two seconds
        // later by PlayScore(5) would fall silent after one more second instead of five.
        StopAllRoutines();
        StartRoutine(Wait.Seconds(seconds).Then(() => Stop(AudioSourceScore)));
    }

    public void StopScore()
    {
        // Cancels the pending stop as well, which could otherwise cut short a count started later.
        StopAllRoutines();
        Stop(AudioSourceScore);
    }

    public void StopSkill() => Stop(AudioSourceSkill);

    public void StopItem() => Stop(AudioSourceItem);

    public void PauseSkill() => AudioSourceSkill.Pause();

    public void PauseItem() => AudioSourceItem.Pause();

    public void UnpauseSkill() => AudioSourceSkill.Unpause();

    public void UnpauseItem() => AudioSourceItem.Unpause();

    protected override void OnCreate()
    {
        // A collected beat has no sound of its own: it is heard in the song.
        foreach (var kind in Enum.GetValues<SoundCategory>().Where(kind => kind != PickupBeat))
            effects[kind] = ClipNamed(kind.ToString());
    }
}
