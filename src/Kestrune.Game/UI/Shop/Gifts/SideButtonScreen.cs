namespace Kestrune.Game.UI.Shop;

/// <summary>A panel that slides in at the garage's left edge, and perhaps a twin at the right edge.</summary>
/// <param name="y">Its height, from the top of the screen.</param>
public abstract class SideButtonScreen(float y) : BasicScreen
{
    private const float ShownX = 110;
    private const float HiddenX = -30;

    public RectObject container = null!;
    public RectObject? containerRight;

    /// <summary>Each panel, and the direction in which it slides in.</summary>
    private (RectObject, int)[] Panels => containerRight is null ? [(container, 1)] : [(container, 1), (containerRight, -1)];

    public override void Generate()
    {
        RegisterLocalizationEvent();
        foreach (var (panel, inwards) in Panels)
        {
            panel.AnchoredPosition = new(HiddenX * inwards, y);
            panel.SetActive(false);
        }
    }

    public override void Show()
    {
        base.Show();
        SlideIn();
    }

    public override void Hide()
    {
        base.Hide();
        foreach (var (panel, inwards) in Panels)
            panel.SlideOut(new(HiddenX * inwards, y));
    }

    protected void SlideIn()
    {
        foreach (var (panel, inwards) in Panels)
            panel.SlideIn(new(ShownX * inwards, y), seconds: 0.7f);
    }
}
