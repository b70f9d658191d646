namespace Kestrune.Game.UI.Screens;

/// <summary>A screen of the chart recorder that is nothing but a button.</summary>
public abstract class SingleButtonScreen : BasicScreen
{
    public Button button = null!;

    public override void Generate() => button.Owner.SetActive(false);

    public override void Register() => Bind(button, Press);

    public override void Show()
    {
        base.Show();
        button.Owner.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        button.Owner.SetActive(false);
    }

    protected abstract void Press();
}
