/*
 * Carries the chase's numbers and two lists, one of behaviour by difficulty and one of entry times
 * by song; both start empty, not null.
 */
namespace Kestrune.Game.Data;

/// <summary>The tuning of the enemy's chase.</summary>
public sealed class JSONDataDeath
{
    public float totalElaspedTime;
    public float speedWeightOfLevel;
    public float speedWeightOfImpact;
    public float timeOfImpact;
    public float distanceOfChaseMode;
    public float distanceOfMax;
    public float farAwaySpeed;
    public List<JSONDataRandomHoldTimeByDifficulty> randomHoldTimeByDifficulty = [];
    public List<JSONDataEnemyAppearTime> appearTime = [];
}
