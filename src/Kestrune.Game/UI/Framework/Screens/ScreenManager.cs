/*
 * Collects the screens two levels below its object when it is created, then finds them by type and
 * passes show and hide calls on to them. The active set is a separate list that SetScreens
 * replaces; ShowAll and HideAll work on that list and do not check it against the registered
 * screens.
 */
namespace Kestrune.Game.UI.Framework;

/// <summary>Knows every screen, and shows and hides the set of the current game mode.</summary>
public sealed class ScreenManager : Element
{
    private readonly List<BasicScreen> screens = [];
    private List<BasicScreen> activeScreen = [];

    /// <summary>Registers the screens on the canvases below this object.</summary>
    public void Initialize()
    {
        foreach (var child in Owner.Children.SelectMany(canvas => canvas.Children))
        {
            if (child.Get<BasicScreen>() is { } screen)
                AddScreen(screen);
            else
                Log.Error($"Not exist component !! : {child}");
        }
    }

    /// <summary>The screens of exactly these types, in this order.</summary>
    public List<BasicScreen> GetScreens(params Type[] screenTypes) => [.. screenTypes.Select(Require).OfType<BasicScreen>()];

    /// <summary>
    /// The type must match exactly: asking for a base class such as PopupScreen finds nothing, even
    /// when screens derived from it are registered.
    /// </summary>
    public BasicScreen? GetScreen(Type screenType) => screens.Find(screen => screen.GetType() == screenType);

    public T? GetScreen<T>() where T : BasicScreen => (T?)GetScreen(typeof(T));

    public List<BasicScreen> GetActiveScreens() => activeScreen;

    /// <summary>
    /// Takes over the list without copying it and empties the old one, which callers of
    /// GetActiveScreens may still hold. So the list passed in must not be the current one.
    /// </summary>
    public void SetScreens(List<BasicScreen> list)
    {
        activeScreen.Clear();
        activeScreen = list;
    }

    public bool AddScreen(BasicScreen screen)
    {
        if (screens.Contains(screen))
            return false;
        screens.Add(screen);
        return true;
    }

    public bool RemoveScreen(BasicScreen screen) => screens.Remove(screen);

    public void Show(Type type) => Show(Require(type));

    public void Hide(Type type) => Hide(Require(type));

    /// <summary>
    /// Walks a copy, so that a screen may call SetScreens while it is being shown without upsetting
    /// the loop.
    /// </summary>
    public void ShowAll() => Array.ForEach([.. activeScreen], Show);

    public void HideAll() => Array.ForEach([.. activeScreen], Hide);

    protected override void OnCreate()
    {
        SceneCache<ScreenManager>.Cached?.Destroy();
        SceneCache<ScreenManager>.Cached = this;
        Initialize();
    }

    /// <summary>
    /// PopupScreen does not override the parameterless Show, so a popup needs the timed one for its
    /// opening timeline to play.
    /// </summary>
    private static void Show(BasicScreen? screen)
    {
        if (screen is PopupScreen popup)
            popup.Show(PopupScreen.OpenSpeed);
        else
            screen?.Show();
    }

    private static void Hide(BasicScreen? screen)
    {
        if (screen is PopupScreen popup)
            popup.Hide(PopupScreen.CloseSpeed, isForce: false);
        else
            screen?.Hide();
    }

    private BasicScreen? Require(Type type)
    {
        var screen = GetScreen(type);
        if (screen is null)
            Log.Error($"Not exist type : {type}");
        return screen;
    }
}
