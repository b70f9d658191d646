namespace Kestrune.Game.UI.Framework;

/// <summary>An element that is simply switched on and off.</summary>
public sealed class UIScreenBasic(SceneObject _target) : IUIScreen
{
    public void Initialize() { }

    public void Show() => _target.SetActive(true);

    public void Hide() => _target.SetActive(false);

    public void Reset() { }
}
