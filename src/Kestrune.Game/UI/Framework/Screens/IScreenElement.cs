namespace Kestrune.Game.UI.Framework;

/// <summary>The life of a screen: built once, then shown and hidden many times.</summary>
public interface IScreenElement
{
    void Generate();

    void SetPosition();

    void Register();

    void Show();

    void Hide();

    IEnumerator Process();
}
