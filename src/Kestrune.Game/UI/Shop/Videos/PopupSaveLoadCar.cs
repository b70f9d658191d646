namespace Kestrune.Game.UI.Shop;

/// <summary>Confirms saving or loading the owned cars on the native side, and takes in the list that comes back.</summary>
public sealed class PopupSaveLoadCar : PopupScreen
{
    private const string OwnedCarsKey = "BUYCAR";

    public Button buttonSaveOK = null!;
    public Button buttonLoadOK = null!;
    public Label textInfo = null!;
    public Label textSave = null!;
    public Label textLoad = null!;

    private bool isSave;
    private bool _isLoadCar;

    /// <summary>None in the loader scene.</summary>
    public static PopupSaveLoadCar? _Install => SceneCache<PopupSaveLoadCar>.Find();

    /// <summary>A load has been confirmed and its answer has not come yet.</summary>
    public bool Get_isLoadCar => _isLoadCar;

    public override void Register()
    {
        base.Register();
        Bind(buttonSaveOK, () =>
        {
            App.Manager.Store.LockCarAll();
            Hide(CloseSpeed, isForce: true);
        });
        Bind(buttonLoadOK, () =>
        {
            Hide(CloseSpeed, isForce: true);
            _isLoadCar = true;
        });
    }

    public void Show(bool isSave)
    {
        Show(OpenSpeed);
        this.isSave = isSave;
        buttonSaveOK.Owner.SetActive(isSave);
        buttonLoadOK.Owner.SetActive(!isSave);
        SetText();
    }

    /// <param name="list">Car ids joined by "|".</param>
    public void LoackCar(string list)
    {
        _isLoadCar = false;
        foreach (var id in list.Split('|', StringSplitOptions.RemoveEmptyEntries))
            App.Manager.Store.LockCar(id);
        GlobalManagers.SaveCar(Preferences.Plain.GetString(OwnedCarsKey));
    }

    protected override void SetText()
    {
        Localization.SetText(textInfo, TextGroup.setting, isSave ? "saveCar" : "loadCar");
        Localization.SetText(textSave, TextGroup.setting, "button-carOk");
        Localization.SetText(textLoad, TextGroup.setting, "button-carOk");
    }
}
