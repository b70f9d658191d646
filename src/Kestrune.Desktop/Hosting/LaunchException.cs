namespace Kestrune.Desktop;

/// <summary>A reason why the game cannot start, as a plain sentence.</summary>
public sealed class LaunchException(PlayerText text) : Exception(text.ToString())
{
    /// <summary>A sentence that is not among the game's texts, and stays in English.</summary>
    public LaunchException(string message)
        : this(new PlayerText("", "{0}", message))
    {
    }

    public PlayerText Text => text;
}
