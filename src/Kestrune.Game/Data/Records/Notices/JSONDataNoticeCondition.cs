namespace Kestrune.Game.Data;

/// <summary>When a notice applies.</summary>
public sealed class JSONDataNoticeCondition
{
    public float progress; // of the song; it applies below this
    public int countContinuousPlay; // restarts plus continues
    public int day; // days that must have passed
}
