namespace Kestrune.Desktop;

/// <summary>The ways in which a native plug-in goes wrong, for putting the game to the test.</summary>
public enum PluginFault
{
    None,

    /// <summary>Calls have no results, and the replies' texts are nonsense.</summary>
    Fails,

    /// <summary>No reply ever comes.</summary>
    Stalls,

    AnswersTwice,
}
