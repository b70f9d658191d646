namespace Kestrune.Game.App;

/// <summary>Whether a run is one stage of a world or the chain of all its challenge stages.</summary>
public enum GamePlayMode { World, Challenge }
