namespace Kestrune.Game.Data;

/// <summary>One song of a world, with its stage for each play mode.</summary>
public sealed class StageGroup
{
    public string id = ""; // "stage1", "stage2" ... within the world
    public string connectedGoodsId = "";
    public int accumulatedIndex;
    public Stage world = new();
    public Stage challenge = new();

    public Stage? StageOf(GamePlayMode mode) => mode switch
    {
        GamePlayMode.World => world,
        GamePlayMode.Challenge => challenge,
        _ => null,
    };
}
