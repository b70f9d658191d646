namespace Kestrune.Game.UI.Screens;

/// <summary>The stage list as a row of covers, four to a world. No mode of this edition shows it.</summary>
public sealed class WorldScreen : CoverListScreen<Stage>
{
    public const int StagesPerWorld = 4;
    public const float _stageOffsetX = 404;
    public const float _worldOffsetX = 1732;

    private const float _initPositionX = 16;

    protected override GamePlayMode PlayMode => GamePlayMode.World;

    protected override CoverEvents Events => CoverEvents.OfStages;

    protected override CoverPanelScreen<Stage> Panel => App.View.WorldInfo;

    protected override IEnumerable<Stage> Records => App.Model.Level.Stages;

    protected override List<Goods> Unlocks => App.Model.Goods.stage;

    public override void Show(float timeScale)
    {
        base.Show(timeScale);
        App.View.mainStatMenu.Show();
    }

    public override void Hide(float timeScale, bool isForce)
    {
        base.Hide(timeScale, isForce);
        App.View.mainStatMenu.Hide();
    }

    protected override float OffsetOf(int index) =>
        _initPositionX + _worldOffsetX * (index / StagesPerWorld) + _stageOffsetX * (index % StagesPerWorld);

    /// <summary>A fast swipe leads to the first stage of the neighbouring world, if there is one.</summary>
    protected override int Turned(int step, bool isFast)
    {
        var firstOfNeighbour = (_scrollIndex / StagesPerWorld + step) * StagesPerWorld;
        return isFast && firstOfNeighbour >= 0 && firstOfNeighbour < _coverNumber ? firstOfNeighbour : _scrollIndex + step;
    }

    protected override void StartProcessArrow() => GetProcessArrow()?.StartProcess();

    protected override bool HasRewardWaiting(Stage entry) =>
        base.HasRewardWaiting(entry) || entry.HasTrophyWaiting;

    protected override IEnumerator AfterBonus(Stage entry)
    {
        if (entry.rewardByClear.Find(reward => reward.type == RewardType.Trophy) is { } trophy)
        {
            App.Model.User.trophy = (UserGrade)trophy.amount.Value;
            App.Manager.User.SaveDataToLocalStorage();
            entry.isGetTrophy = true;
            Levels.SaveDataToLocalStorage();
            yield return App.Manager.Popup.Open(PopupMode.GetTrophy);
            Panel.CheckBonusAndTrophy(entry);
        }

        yield return Wait.Seconds(AfterPopup);
    }

    /// <summary>Beside a world's first stage it is the arrow of the world before that is in view.</summary>
    private UIScrollingUV? GetProcessArrow() => ArrowOf(Math.Max(_scrollIndex - 1, 0) / StagesPerWorld);
}
