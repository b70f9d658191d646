namespace Kestrune.Game.UI.Screens;

/// <summary>Fills a snapping list with one entry for each choice, the first at the bottom.</summary>
public sealed class VerticalScrollMenu : Element, IProcess
{
    public const float RowHeight = 80;

    public RectObject ScrollingPanel = null!;

    /// <summary>Adds one entry, which holds a label, to the panel that it is given.</summary>
    public Func<RectObject, RectObject> ButtonPrefab = null!;

    public SnapList verticalScroller = null!;
    public RectObject menuCenter = null!;

    public List<string> menuList { get; private set; } = [];

    public SceneObject[] buttons { get; private set; } = [];

    /// <summary>
    /// With <paramref name="isForLanguage"/>, each choice is a language's name and is set in that language's font.
    /// </summary>
    public void Generate(List<string> menus, int startIndex, bool isForLanguage)
    {
        var localization = LocalizationManager.Instance;
        (menuList, buttons) = (menus, new SceneObject[menus.Count]);
        for (var i = menus.Count - 1; i >= 0; i--)
        {
            var button = buttons[i] = ButtonPrefab(ScrollingPanel);
            (button.Name, button.LocalPosition) = ($"menu{i}", new Vector3(0, RowHeight * i, 0));
            button.Add<CanvasGroup>();
            var label = button.GetInChildren<Label>(includeInactive: true)!;
            localization.SetText(label, menus[i], isForLanguage ? localization.GetSupportLanguage()[i] : null);
        }

        verticalScroller.Snapped += OnSnapMenu;
        verticalScroller.Begin(ScrollingPanel, buttons, menuCenter, startIndex);
    }

    public void Clear()
    {
        foreach (var child in ScrollingPanel.Children.ToArray())
            child.Destroy();
        verticalScroller.Snapped -= OnSnapMenu;
    }

    public int GetSelectedIndex() => verticalScroller.SelectedIndex;

    public string GetResult() => verticalScroller.SelectedText;

    public void Reset(int select) => verticalScroller.SnapTo(select);

    public void ScrollUp() => verticalScroller.ScrollUp();

    public void ScrollDown() => verticalScroller.ScrollDown();

    /// <summary>The list snaps by itself.</summary>
    public void StartProcess() { }

    public void StopProcess() { }

    private void OnSnapMenu(int index) => App.Manager.Sound.PlayScroll(false);
}
