namespace Kestrune.Game.Data;

/// <summary>The seconds until the enemy enters in one song.</summary>
public sealed class JSONDataEnemyAppearTime
{
    public string bgm = "";
    public float start;
    public float continuePlay;
}
