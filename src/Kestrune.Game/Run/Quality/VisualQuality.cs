namespace Kestrune.Game.Run;

/// <summary>How much the game draws; <see cref="none"/> until a level has been chosen.</summary>
public enum VisualQuality { low, medium, high, none }
