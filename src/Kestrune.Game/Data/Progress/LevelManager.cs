/*
 * Answers lookups and counts over the tree at App.Model.Level, and checks and rebuilds that tree
 * for the document base class. Generate hands the tree to LevelMerge, which sets the ids, order
 * and running numbers that the lookups rely on. Lookups that name no play mode take the game's
 * current one, so the same call can give another stage after the mode changes. Most failed
 * searches log a warning and return null, while a world number out of range throws.
 */
namespace Kestrune.Game.Data;

/// <summary>Keeps the progression tree and answers questions about it. World and stage numbers count from 1.</summary>
public sealed class LevelManager() : DocumentManager<Level>(WorldStorage.Key)
{
    protected override ref Level Document => ref App.Model.Level;

    private List<World> Worlds => Document.worlds;

    private IEnumerable<StageGroup> Groups => Worlds.SelectMany(world => world.stages);

    /// <summary>
    /// StageOf gives null for a mode other than World and Challenge, and OfType drops those nulls,
    /// so in such a mode the sequence is empty.
    /// </summary>
    private IEnumerable<Stage> StagesOfPlayMode => Groups.Select(group => group.StageOf(PlayMode)).OfType<Stage>();

    private static GamePlayMode PlayMode => App.Model.Game.CurrentPlayMode;

    /// <summary>
    /// Every configuration that the build lets through has worlds, every world stage groups, and every stage an id; the merge
    /// finds a world by its goods and a group by the goods of its world stage, and keeps the id of a stage as saved.
    /// </summary>
    protected override string? FlawIn(Level document)
    {
        // The tests run from the outside in, and the first flaw found is the one reported.
        if (document.worlds.Count == 0)
            return "holds no worlds";
        foreach (var world in document.worlds)
        {
            if (world.connectedGoodsId == "")
                return "holds a world without its goods";
            if (world.stages.Count == 0)
                return $"holds the world \"{world.connectedGoodsId}\" without stages";
            if (!world.stages.TrueForAll(IsWhole))
                return $"holds a stage of the world \"{world.connectedGoodsId}\" without its ids";
        }

        return null;

        // A new Stage has an empty id, so a group that lacks one of its two stages fails here too.
        static bool IsWhole(StageGroup group) => group.id != "" && group.connectedGoodsId != ""
            && IsStageOf(group, group.world, GamePlayMode.World) && IsStageOf(group, group.challenge, GamePlayMode.Challenge);

        // The goods must agree because LevelMerge finds a group by its world stage's goods; the
        // mode test catches two stages that have changed places.
        static bool IsStageOf(StageGroup group, Stage stage, GamePlayMode mode) =>
            stage.id != "" && stage.connectedGoodsId == group.connectedGoodsId && stage.mode == mode;
    }

    /// <summary>
    /// LevelMerge pairs configured worlds with dataGoods.world by position, so the goods need an
    /// entry for each configured world.
    /// </summary>
    public override void Generate() => LevelMerge.Apply(Document, App.Model.Assets.dataLevel, App.Model.Assets.dataGoods);

    /// <summary>
    /// World 1 is Worlds[0]; 0 or a number above the count throws.
    /// </summary>
    public World GetWorld(int worldIndex) => Worlds[worldIndex - 1];

    public World? GetWorld(string connectedGoodsId) =>
        Worlds.Find(world => world.connectedGoodsId == connectedGoodsId)
        ?? Missing<World>($"Not Exist world contained the connected id : {connectedGoodsId}");

    public World GetFirstWorld() => GetWorld(1);

    /// <summary>
    /// Matches by id and not by position: (2, 3) looks in Worlds[1] for "stage3". A missing group
    /// gives null without a warning.
    /// </summary>
    public StageGroup? GetStageGroup(int worldIndex, int stageIndex) =>
        GetWorld(worldIndex).stages.Find(group => group.id == $"stage{stageIndex}");

    public Stage? GetStage(int worldIndex, int stageIndex) => GetStage(PlayMode, worldIndex, stageIndex);

    /// <summary>
    /// The two warnings tell apart a group that is missing and a group that has no stage for the
    /// mode.
    /// </summary>
    public Stage? GetStage(GamePlayMode playMode, int worldIndex, int stageIndex) =>
        GetStageGroup(worldIndex, stageIndex) is { } group
            ? group.StageOf(playMode) ?? Missing<Stage>($"Not Exist item in StageGroup !!! : stage{stageIndex}")
            : Missing<Stage>($"Not Exist StageGroup !!! : stage{stageIndex}");

    /// <summary>
    /// The ! only quiets the compiler: the result is still null if the first world has no "stage1"
    /// or the play mode has no stage.
    /// </summary>
    public Stage GetFirstStage() => GetStage(1, 1)!;

    /// <summary>The stage with a running number over all worlds.</summary>
    public Stage? GetStage(int accumulatedStageIndex)
    {
        // This only warns and the search still runs. The merge numbers groups from 1, so on a
        // merged tree 0 finds nothing and a second warning follows.
        if (accumulatedStageIndex <= 0)
            Log.Warning("out of range !!!! : Make sure index range");
        return Groups.FirstOrDefault(group => group.accumulatedIndex == accumulatedStageIndex)?.StageOf(PlayMode)
            ?? Missing<Stage>($"Not Exist item !!! : accumulatedStageIndex --> {accumulatedStageIndex}");
    }

    public Stage? GetStage(string connectedGoodsId) => GetStage(PlayMode, connectedGoodsId);

    public Stage? GetStage(GamePlayMode playMode, string connectedGoodsId) =>
        Groups.FirstOrDefault(group => group.connectedGoodsId == connectedGoodsId)?.StageOf(playMode)
        ?? Missing<Stage>($"Not Exist stage contained the connected id : {connectedGoodsId}");

    public World? GetWorldFirstLocked() => Worlds.Find(world => !world.isOpen);

    public World? GetWorldLastUnlocked() => Worlds.FindLast(world => world.isOpen);

    public Stage? GetStageFirstLocked() => StagesOfPlayMode.FirstOrDefault(stage => !stage.isOpen);

    /// <summary>
    /// Takes the last open stage even when locked ones come before it: with open, locked, open it
    /// gives the third, while GetStageFirstLocked gives the second.
    /// </summary>
    public Stage? GetStageLastUnLocked() => StagesOfPlayMode.LastOrDefault(stage => stage.isOpen);

    public int GetTotalWorldCount() => Worlds.Count;

    /// <param name="index">From 0, like a stage's <see cref="Stage.parentIndex"/>.</param>
    public int GetTotalStageCountInCurrentWorld(int index) => Worlds[index].stages.Count;

    public int GetTotalStageInAllWorld() => Groups.Count();

    /// <summary>
    /// Counts by the world mode stage whatever the current play mode is, unlike the first locked
    /// and last unlocked searches.
    /// </summary>
    public int GetCountUnlockedStage() => Groups.Count(group => group.world.isOpen);

    public int GetCountUnlockedWorld() => Worlds.Count(world => world.isOpen);

    public int GetCountPerfectClearStage() => Groups.Count(group => group.world.isPerfectClear);

    public int GetCountPerfectClearWorld() => Worlds.Count(world => world.isPerfectClear);

    /// <summary>Opens the first song in both play modes when it is open in neither.</summary>
    public void UnlockForce()
    {
        // The pattern also fails on null, so a missing first group ends here as well, with nothing
        // changed or saved.
        if (GetStageGroup(1, 1) is not { world.isOpen: false, challenge.isOpen: false } first)
            return;
        first.world.isOpen = first.challenge.isOpen = true;
        SaveDataToLocalStorage();
    }

    private static T? Missing<T>(string message) where T : class
    {
        Log.Warning(message);
        return null;
    }
}
