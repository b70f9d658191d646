namespace Kestrune.Game.UI.Framework;

/// <summary>A small element of an information panel that knows how it comes and goes.</summary>
public interface IUIScreen
{
    void Initialize();

    void Show();

    void Hide();

    void Reset();
}
