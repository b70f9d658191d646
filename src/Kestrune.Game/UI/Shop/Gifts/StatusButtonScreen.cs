namespace Kestrune.Game.UI.Shop;

/// <summary>The garage's button for the statistics, which only the chart-recording setup has.</summary>
public sealed class StatusButtonScreen : BasicScreen
{
    public ButtonMenu menu = null!;

    public override void Generate() => ShowButton(false);

    public override void Register() => BindGuarded(menu.button, () => App.Manager.Popup.Open(PopupMode.Status));

    public override void Show()
    {
        base.Show();
        ShowButton(App.Model.Game.isRecordMode);
    }

    public override void Hide()
    {
        base.Hide();
        ShowButton(false);
    }

    private void ShowButton(bool isShown)
    {
        // Switched off whole: it lies over the settings button, and would stop the pointer even when disabled.
        menu.button.Owner.SetActive(isShown);
    }
}
