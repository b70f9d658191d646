namespace Kestrune.Game.UI.Shop;

/// <summary>A panel that slides in at the garage's left edge.</summary>
/// <param name="y">Its height, from the top of the screen.</param>
public abstract class SideButtonScreen(float y) : BasicScreen
{
    private const float ShownX = 110;
    private const float HiddenX = -30;

    public RectObject container = null!;

    public override void Generate()
    {
        RegisterLocalizationEvent();
        container.AnchoredPosition = new(HiddenX, y);
        container.SetActive(false);
    }

    public override void Show()
    {
        base.Show();
        SlideIn();
    }

    public override void Hide()
    {
        base.Hide();
        Tween.Stop(container);
        container.TweenAnchoredPosition(new(HiddenX, y), 0.5f, Ease.InCubic).OnComplete(() => container.SetActive(false));
    }

    protected void SlideIn()
    {
        container.SetActive(true);
        Tween.Stop(container);
        container.TweenAnchoredPosition(new(ShownX, y), 0.7f, Ease.OutCubic);
    }
}
