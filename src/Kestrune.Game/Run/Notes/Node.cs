namespace Kestrune.Game.Run;

/// <summary>The kinds of note in a chart.</summary>
public enum Node { Beat, Cube, BarrierSmall, BarrierBig }
