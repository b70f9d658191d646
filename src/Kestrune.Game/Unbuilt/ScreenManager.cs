/*
 * Shows, hides and stores nothing; GetScreens returns a new empty list for any types, so callers
 * can loop over it without a null check.
 */
namespace Kestrune.Game.UI.Framework;

public sealed class ScreenManager : Element
{
    public void ShowAll() { }
    public void HideAll() { }
    public void SetScreens(List<BasicScreen> screens) { }
    public List<BasicScreen> GetScreens(Type[] types) => [];
}
