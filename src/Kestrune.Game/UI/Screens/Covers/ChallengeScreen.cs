/*
 * Fits the shared cover list to worlds by supplying their records, goods, events and spacing. The
 * base builds the covers, scrolls and handles unlocking. With one cover to a world, the scroll
 * index is also the world's index.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The list of challenges: one cover, made of its four songs, for each world.</summary>
public sealed class ChallengeScreen : CoverListScreen<World>
{
    public const float _worldOffsetX = 500;

    public Label textTitle = null!;

    protected override GamePlayMode PlayMode => GamePlayMode.Challenge;

    protected override CoverEvents Events => CoverEvents.OfWorlds;

    protected override CoverPanelScreen<World> Panel => ChallengeInfoScreen.Instance;

    protected override IEnumerable<World> Records => App.Model.Level.worlds;

    protected override List<Goods> Unlocks => App.Model.Goods.world;

    public override void Generate()
    {
        base.Generate();
        RegisterLocalizationEvent();
    }

    public override void Show(float timeScale)
    {
        base.Show(timeScale);
        App.Manager.Sound.SetCoerceSound();
        App.View.MainHomeMenu.WorldChallengeButtonState();
    }

    /// <summary>
    /// World 2 lies at 1000, so the base scrolls the row to -1000 to centre it.
    /// </summary>
    protected override float OffsetOf(int index) => _worldOffsetX * index;

    protected override void StartProcessArrow()
    {
        // The arrow leading into the selected world belongs to the one before it, which the first
        // world lacks.
        if (_scrollIndex > 0)
            ArrowOf(_scrollIndex - 1)?.StartProcess();
        ArrowOf(_scrollIndex)?.StartProcess();
    }

    protected override void SetText() => Localization.SetText(textTitle, TextGroup.subhome, "title-challenge");
}
