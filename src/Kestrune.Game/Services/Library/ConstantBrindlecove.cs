namespace Kestrune.Game.Services;

/// <summary>The service library's constants.</summary>
public static class ConstantBrindlecove
{
    public const int STAGE_LEVEL_NUM = 56;

    /// <summary>The cloud file of the goods.</summary>
    public const string STORE = "store.text";

    /// <summary>The cloud file of the upgrades.</summary>
    public const string UPGRADE = "Upgrade.text";
}
