namespace Kestrune.Game.App;

/// <summary>What the clear and perfect popups celebrate.</summary>
public enum ClearMode { ClearStage, ClearWorld, PerfectStage, PerfectWorld }
