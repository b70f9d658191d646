namespace Kestrune.Game.Run;

/// <summary>The names of the objects that drive into things.</summary>
public static class ColliderTarget
{
    public const string HERO = "hero";
    public const string HERO_BY_RUSH = "Cars";
    public const string SHIELD = "effect-shield-top";
    public const string ENEMY = "enemy";

    /// <summary>The hero's car, by its own box or by the rush's.</summary>
    public static bool IsHeroCar(string name) => name is HERO or HERO_BY_RUSH;

    /// <summary>The hero's car or its shield.</summary>
    public static bool IsHeroSide(string name) => name is HERO or HERO_BY_RUSH or SHIELD;
}
