namespace Kestrune.Game.UI.Screens;

// Building the covers, and what is drawn on them.
public abstract partial class CoverListScreen<TEntry>
{
    private const float EffectSeconds = 2;

    /// <summary>One world's place in the row: its covers, and a child "Arrow" that leads to the next world.</summary>
    public Template worldGroupPrefab = null!;

    /// <summary>The flash over a cover that has just been unlocked.</summary>
    public Template stageCoverPrefab = null!;

    public ParticleSystem effectBuy = null!;

    private readonly List<Cover> _coverList = [];
    private List<TEntry> entries = [];
    private Routine? effectEnd;

    protected int _coverNumber => _coverList.Count;

    /// <summary>A restored cloud copy brings new records, and so needs new covers.</summary>
    private bool _isGenerated => entries.SequenceEqual(Records);

    public Cover GetCover() => _coverList[_scrollIndex];

    public IReadOnlyList<Cover> GetCovers() => _coverList;

    public void SetCoverBadgeProgression(TEntry entry)
    {
        if (entries.IndexOf(entry) is >= 0 and var index)
            ProgressBadge.Show(_coverList[index].badges, entry);
    }

    public Label? GetCoverBadgeProgressionText(int index) =>
        _coverList.ElementAtOrDefault(index)?.badges.GetInChildren<Label>(includeInactive: true);

    /// <summary>Draws every cover's badge and brightness afresh.</summary>
    public void RedrawCovers()
    {
        foreach (var (cover, entry) in _coverList.Zip(entries))
        {
            cover.SetOpen(entry.isOpen);
            ProgressBadge.Show(cover.badges, entry);
        }
    }

    /// <summary>Removes the covers, not the screen; the next show builds them again.</summary>
    public new void Destroy()
    {
        foreach (var group in scrollContainer.Children.Reverse().ToArray())
            group.Destroy();
        _coverList.Clear();
        entries = [];
    }

    /// <summary>The arrow that leads on from a world; the last world has none.</summary>
    protected UIScrollingUV? ArrowOf(int worldIndex) => scrollContainer.Children[worldIndex].GetInChildren<UIScrollingUV>();

    private void BuildCovers()
    {
        if (_isGenerated)
            return;

        Destroy();
        foreach (var world in App.Model.Level.worlds)
        {
            var group = worldGroupPrefab.Instantiate(scrollContainer);
            var covers = group.GetAllInChildren<Cover>(includeInactive: true);
            group.LocalPosition = new(OffsetOf(_coverNumber), 0, 0);
            foreach (var (picture, song) in covers.SelectMany(cover => cover.pictures).Zip(world.stages))
                picture.Sprite = App.View.world2.GetCoverSprite(song.StageOf(PlayMode)!.music.cover);
            _coverList.AddRange(covers);
        }

        scrollContainer.Children[^1].Find("Arrow")!.SetActive(false);
        entries = [.. Records];
        RedrawCovers();
    }

    private void Brighten(int index) => _coverList.ElementAtOrDefault(index)?.SetOpen(true);

    private void PlayPurchaseEffect()
    {
        var panel = GetCover().panel.Owner;
        if (!Unlocks[_scrollIndex].isPurchased && !entries[_scrollIndex].isOpen)
            return;

        Brighten(_scrollIndex);
        var flash = stageCoverPrefab.Instantiate(panel).Require<Image>();
        flash.Color = App.Model.Game.defaultSkillColor;
        flash.TweenColorAlpha(0, 0.3f, Ease.OutQuad).OnComplete(flash.Owner.Destroy);
        Tween.Stop(panel);
        panel.LocalScale = new(1.1f);
        panel.TweenLocalScale(Vector3.One, 0.2f, Ease.InBack);

        effectBuy.Owner.SetActive(true);
        effectBuy.Play();
        effectEnd?.Stop();
        effectEnd = StartRoutine(Wait.Seconds(EffectSeconds).Then(() => effectBuy.Owner.SetActive(false)));
        App.Manager.Sound.PlayGUI(SoundCategory.GetItem);
    }
}
