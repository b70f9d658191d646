namespace Kestrune.Game.Data;

/// <summary>How a car performs at one level.</summary>
public sealed class JSONDataCarUpgrade
{
    public float speedWeight;
    public float accelelationOfLevel;
    public float attackWeight;
    public float handlingWeight;
    public float trackSpeedWeight;
}
