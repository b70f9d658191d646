namespace Kestrune.Game.UI.Screens;

/// <summary>A scrolling page of text in front of everything else. It exists for one showing.</summary>
public sealed class WebView : Component, IBackKey
{
    public CanvasRoot canvas = null!;
    public Button buttonClose = null!;

    private BackKeyManager? backKeys;

    public void Show(TextPage page)
    {
        PolicyPage.Build(this, page);
        buttonClose.Clicked += Destroy;
        backKeys = Scene.FindAll<BackKeyManager>().FirstOrDefault();
        backKeys?.Push(this);
    }

    public bool PressBackKey()
    {
        Destroy();
        return true;
    }

    protected override void OnDestroy()
    {
        backKeys?.Pop(this);
        canvas.Owner.Destroy();
    }
}
