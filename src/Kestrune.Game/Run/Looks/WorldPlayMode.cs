namespace Kestrune.Game.Run;

/// <summary>The scenery's look, which climbs with the combo.</summary>
public enum WorldPlayMode { VeryLow, Low, Medium, High, Special }
