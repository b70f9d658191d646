namespace Kestrune.Game.Data;

/// <summary>The ids of what can be used in a run. All but the skill are goods with a balance in the profile.</summary>
public static class ItemId
{
    public const string Skill = "skill";
    public const string Rush = "rush";
    public const string Shield = "shield";
    public const string Magnetic = "magnetic";
    public const string NoEnemy = "noEnemy";
}
