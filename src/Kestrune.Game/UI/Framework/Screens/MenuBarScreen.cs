namespace Kestrune.Game.UI.Framework;

/// <summary>A bar of buttons that makes an entrance when shown and takes it back when hidden.</summary>
public abstract class MenuBarScreen<TMenu> : BasicScreen where TMenu : ButtonMenu
{
    protected const float MoveSeconds = 0.5f;
    private const float ExitSpeed = 1.3f;

    public SceneObject container = null!;
    public TMenu[] buttonMenus = [];

    private Sequence? _sequence;

    public override void Generate()
    {
        RegisterLocalizationEvent();
        container.SetActive(false);
    }

    public override void Show()
    {
        base.Show();
        container.SetActive(true);
        if (_sequence is null)
        {
            EnableButtons(false);
            _sequence = new Sequence().Keep().OnComplete(() => EnableButtons(true)).OnRewind(Discard);
            LayEntrance(_sequence);
        }

        _sequence.TimeScale = 1;
        _sequence.PlayForward();
    }

    public override void Hide()
    {
        base.Hide();
        if (_sequence is null)
            return;
        _sequence.TimeScale = ExitSpeed;
        _sequence.PlayBackwards();
    }

    /// <summary>Lays the tweens that bring the bar's parts from where they wait to their places.</summary>
    protected abstract void LayEntrance(Sequence entrance);

    private void EnableButtons(bool isEnabled)
    {
        foreach (var menu in buttonMenus)
            menu.button.Enabled = isEnabled;
    }

    private void Discard()
    {
        container.SetActive(false);
        _sequence?.Kill();
        _sequence = null;
    }
}
