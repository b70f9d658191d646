namespace Kestrune.Playtest;

/// <summary>How a run ended.</summary>
public enum RunOutcome { Perfect, Clear, Caught }
