namespace Kestrune.Game.Run;

/// <summary>How the enemy picks its lane: by following the hero, or by wandering.</summary>
public enum EnemyMode { Chase, Random }
