namespace Kestrune.Game.UI.Screens;

// Building the cards, and the songs by their keys.
public sealed partial class WorldScreen2
{
    private const float FirstCardTime = 0.2f;
    private const float CardStagger = 0.02f;
    private const float CardGrowSeconds = 0.5f;

    /// <summary>The cards of later worlds are switched off while the list is hidden.</summary>
    private const int WorldsKeptActive = 3;

    private readonly List<WorldInfoScreen2> cards = [];
    private readonly List<SceneObject> LastObjList = [];
    private readonly Dictionary<string, Stage> dicLevelStage = [];

    /// <summary>The keys of the locked songs, which may still be offered.</summary>
    private readonly List<string> ListNotUnlockLevel = [];

    private Sequence? _sequence;

    /// <summary>The name under which the prize draw and the offers know a stage's song.</summary>
    public static string SongKey(Stage stage) => $"Level_{stage.accumulatedIndex}";

    /// <summary>Builds the list, unless it is built. A restored cloud copy brings new stages, and so a new list.</summary>
    public void LoadWorldStage()
    {
        var stages = App.Model.Level.Stages.ToArray();
        if (cards.Select(card => card.stage).SequenceEqual(stages))
            return;

        DestroyCards();
        _sequence = new Sequence().Keep();
        foreach (var stage in stages)
            AddCard(stage);

        // The tip counts down from the clears themselves: a first clear whose return waited for another launch was never
        // added, and the tip would stay that many clears behind the box.
        BonusBox.Clears = UnLockStage = CountCleared();
        ShowBoxProgress();
        App.View.levelMenu.UpdateBoxTips();
    }

    /// <summary>Removes every card and leaves the list unbuilt.</summary>
    public void DestroyCards()
    {
        cards.ForEach(card => card.Hide());
        foreach (var place in scrollContainer.Children.Reverse().ToArray())
            place.Destroy();
        _sequence?.Kill();
        (_sequence, _stage, PreviewCard) = (null, null, null);
        cards.Clear();
        LastObjList.Clear();
        EffectList.Clear();
        dicLevelStage.Clear();
        ListNotUnlockLevel.Clear();
    }

    /// <param name="stageNumber">From 1, over all worlds.</param>
    public WorldInfoScreen2 CardOf(int stageNumber) => cards[stageNumber - 1];

    public Stage? GetDicLevelStage(string key) => dicLevelStage.GetValueOrDefault(key);

    public Sprite? GetCoverSprite(string coverName)
    {
        var bundle = App.Manager.Asset.GetAssetBundleNameForBgm(
            DataAssetBundleCategory.COVER, DataAssetBundleCategory.BGM_COVER);
        var cover = AssetBundleManager.GetLoadedAsset<Sprite>(bundle.source, coverName);
        if (cover is null)
            Log.Error($"Not Exist !!! AssetBundleAsset : {coverName}");
        return cover;
    }

    /// <summary>The keys of the songs that may still be offered.</summary>
    public List<string> CheckMusicisPurchased()
    {
        ListNotUnlockLevel.RemoveAll(Preferences.Plain.GetString(GachaManager.MusicKey).Split('|').Contains);
        return ListNotUnlockLevel;
    }

    private void AddCard(Stage stage)
    {
        var card = worldGroupPrefab.Instantiate(scrollContainer).GetInChildren<WorldInfoScreen2>(includeInactive: true)!;
        card.stage = stage;
        card.cover.Sprite = GetCoverSprite(stage.music.cover);
        card.title.Text = $"{stage.accumulatedIndex:D2}";
        card.Show();

        card.Owner.LocalScale = Vector3.Zero;
        var growth = card.Owner.TweenLocalScale(Vector3.One, CardGrowSeconds, Ease.OutCubic);
        _sequence!.Insert(FirstCardTime + CardStagger * cards.Count, growth);
        cards.Add(card);
        if (stage.parentIndex >= WorldsKeptActive)
        {
            card.Owner.SetActive(false);
            LastObjList.Add(card.Owner);
        }

        dicLevelStage[SongKey(stage)] = stage;
        if (stage is { isOpen: false, accumulatedIndex: > 1 })
            ListNotUnlockLevel.Add(SongKey(stage));
    }

    private void StrikeOffSong(Stage stage)
    {
        ListNotUnlockLevel.Remove(SongKey(stage));
        App.Manager.GachaManager.AddMusicRemoveList(SongKey(stage));
    }
}
