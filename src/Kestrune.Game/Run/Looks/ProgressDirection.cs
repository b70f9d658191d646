namespace Kestrune.Game.Run;

/// <summary>Whether a change of look goes down or up.</summary>
public enum ProgressDirection { Prev, Next }
