namespace Kestrune.Game.Services;

/// <summary>One provider of rewarded videos.</summary>
public interface IMediationAdapter
{
    void Init();

    bool IsAvailable();

    /// <summary>Either starts a show, which will end exactly once, or reports a failure.</summary>
    void ShowVideo();
}
