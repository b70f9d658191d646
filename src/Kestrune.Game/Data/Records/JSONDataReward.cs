namespace Kestrune.Game.Data;

/// <summary>Something that the player is given: coins, gems, an item or a trophy.</summary>
[RequiredKeys]
public sealed class JSONDataReward
{
    public string id = ""; // for an item, the item's id; for a video, its placement
    public string type = "";
    [OptionalKey] public ObscuredInt amount;
    [OptionalKey] public float period; // minutes of the wait that follows
}
