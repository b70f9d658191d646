namespace Kestrune.Game.UI.Framework;

/// <summary>An element of an information panel that always goes away first, and then may come back.</summary>
public interface IUIScreenHideAndShow
{
    void Initialize();

    void HideAndShow(bool condition, Action? callback = null);

    void Reset();
}
