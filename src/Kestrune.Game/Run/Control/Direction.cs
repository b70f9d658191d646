namespace Kestrune.Game.Run;

/// <summary>A gesture, or with the first three values a lane counted from the left.</summary>
public enum Direction { Left, Center, Right, Up, Down, Invalid }
