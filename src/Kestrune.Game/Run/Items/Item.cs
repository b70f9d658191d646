namespace Kestrune.Game.Run;

/// <summary>The ids of what a player can spend in a run.</summary>
public static class Item
{
    public const string SKILL = "skill";
    public const string RUSH = "rush";
    public const string SHIELD = "shield";
    public const string MAGNETIC = "magnetic";
    public const string NO_ENEMY = "noEnemy";
}
