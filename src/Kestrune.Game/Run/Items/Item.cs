using System.Collections.Immutable;

namespace Kestrune.Game.Run;

/// <summary>The ids of what a player can spend in a run.</summary>
public static class Item
{
    public const string SKILL = "skill";
    public const string RUSH = "rush";
    public const string SHIELD = "shield";
    public const string MAGNETIC = "magnetic";
    public const string NO_ENEMY = "noEnemy";

    /// <summary>Those that run for a while, in the order of the item bar.</summary>
    public static readonly ImmutableArray<string> Timed = [RUSH, SHIELD, MAGNETIC];

    /// <summary>Those of which the player keeps a stock, in the order of the store.</summary>
    public static readonly ImmutableArray<string> Stocked = [.. Timed, NO_ENEMY];
}
