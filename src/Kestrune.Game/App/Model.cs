namespace Kestrune.Game.App;

/// <summary>The registry of data models; only the main scene has one.</summary>
public sealed class Model : Element
{
    public GameModel Game = null!;
    public Assets Assets = null!;
    public User User = null!;
    public Level Level = null!;
    public GoodsGroup Goods = null!;
    public CarUpgradeGroup Upgrade = null!;

    public static Model GetInstance() => SceneCache<Model>.Get();
}
