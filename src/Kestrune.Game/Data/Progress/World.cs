namespace Kestrune.Game.Data;

/// <summary>A set of songs. Its own progress is that of its challenge.</summary>
[RequiredKeys]
public sealed class World : Structure
{
    public List<StageGroup> stages = [];

    public bool CheckIsClear() => StagesOfPlayMode().All(stage => stage.isClear);

    public bool CheckIsPerfectClear() => StagesOfPlayMode().All(stage => stage.isPerfectClear);

    /// <summary>Forgets the last attempt, so that a challenge is always played from its first song.</summary>
    public void Reset()
    {
        foreach (var group in stages)
            group.challenge.isClear = group.challenge.isPerfectClear = false;
    }

    private IEnumerable<Stage> StagesOfPlayMode() =>
        stages.Select(group => group.StageOf(Model.GetInstance().Game.CurrentPlayMode)).OfType<Stage>();
}
