namespace Kestrune.Game.Data;

/// <summary>The beat points that one car has gathered, from which its level follows.</summary>
public sealed class CarUpgrade
{
    public string id = "";
    public string name = "";
    public string title = "";
    public string connectedGoodsId = "";
    public int index;
    public int defaultLevel;
    public int currentLevel; // only a key of the document: the level is always worked out from the total
    public float defaultBeatAmountWeight;
    public int restBeatAmount;
    public int gainBeatAmount;
    public int buyBeatAmount;
    public int totalBeatAmount;
    public bool isFullLevelUp;

    public void IncrementBeatPointByPlaying(int points)
    {
        gainBeatAmount += points;
        totalBeatAmount += points;
    }

    public void IncrementBeatPointByUpgrade(int points)
    {
        buyBeatAmount += points;
        totalBeatAmount += points;
    }
}
