namespace Kestrune.Game.App;

/// <summary>
/// Owns the audio channels and decides what plays on which. A new sound cuts off the one before it on its channel.
/// </summary>
public sealed partial class SoundManager : Element
{
    public const float MusicVolume = 0.8f;

    private const float LastMoment = 0.01f;

    public AudioSource AudioSourceIdleBgm = null!;

    /// <summary>The stage's song. The music clock starts, pauses and stops it; it is only loaded and mixed here.</summary>
    public AudioSource AudioSourceMainBgm = null!;

    public AudioSource AudioSourceMainTryBgm = null!;
    public AudioSource AudioSourceButton = null!;
    public AudioSource AudioSourcePopup = null!;
    public AudioSource AudioSourceEffect = null!;
    public AudioSource AudioSourceScore = null!;
    public AudioSource AudioSourceHero = null!;
    public AudioSource AudioSourceEnemy = null!;
    public AudioSource AudioSourceSkill = null!;
    public AudioSource AudioSourceItem = null!;

    private readonly Dictionary<string, AudioClip> _dataDic = [];

    /// <summary>Takes the player's stored choice of sound on or off.</summary>
    public void Initialize() => Toggle(App.Model.User.isToggleSound);

    public void Toggle(bool isOn)
    {
        foreach (var channel in Owner.GetAllInChildren<AudioSource>())
            channel.Mute = !isOn;
        if (App.Model.User.isToggleSound == isOn)
            return;
        App.Model.User.isToggleSound = isOn;
        App.Manager.User.SaveDataToLocalStorage();
    }

    public void SetData(string musicId, AudioClip song) => _dataDic[musicId] = song;

    /// <summary>Puts the current stage's song into its channel.</summary>
    public void SetSound()
    {
        var musicId = App.Model.Game.CurrentStage.music.id;
        if (_dataDic.TryGetValue(musicId, out var song))
            AudioSourceMainBgm.Clip = song;
        else
            Log.Error($"The song \"{musicId}\" is not loaded.");
    }

    public void PlayIdleBgmOn()
    {
        FadeOutMainBgm();
        FadeInIdleBgm();
        Play(AudioSourceIdleBgm, ClipNamed("IdleBgm"));
    }

    public void PlayIdleBgmOff()
    {
        FadeOutIdleBgm();
        FadeInMainBgm();
    }

    public void FadeInMainBgm() => AudioSourceMainBgm.Volume = MusicVolume;

    public void FadeOutMainBgm() => AudioSourceMainBgm.Volume = 0;

    public void FadeInIdleBgm() => AudioSourceIdleBgm.Volume = MusicVolume;

    public void FadeOutIdleBgm() => AudioSourceIdleBgm.Volume = 0;

    /// <summary>Seeks the song, but only while a run is under way.</summary>
    public void JumpToTime(float seconds)
    {
        if (App.Model.Game is { IsHome: false, IsPause: false, IsEnd: false })
            AudioSourceMainBgm.Position = seconds;
    }

    /// <summary>Skips to the song's last moment.</summary>
    public void JumpToTime() => JumpToTime((AudioSourceMainBgm.Clip?.Length ?? LastMoment) - LastMoment);

    private static AudioClip ClipNamed(string name) => Resources.Load<AudioClip>(name);

    /// <param name="channel">Where to play.</param>
    /// <param name="clip">What to play, from its beginning.</param>
    /// <param name="loop">Null leaves the channel's loop switch as it is.</param>
    private static void Play(AudioSource channel, AudioClip clip, bool? loop = null)
    {
        channel.Clip = clip;
        channel.Loop = loop ?? channel.Loop;
        channel.Play();
    }

    private static void Stop(AudioSource channel)
    {
        channel.Loop = false;
        channel.Stop();
    }
}
