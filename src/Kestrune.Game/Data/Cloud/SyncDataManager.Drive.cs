namespace Kestrune.Game.Data;

// Files from a platform's own cloud drive. This platform has none, so nothing is sent and nothing arrives.
public sealed partial class SyncDataManager
{
    private string upGradeStr = "";

    public void iCloudLoad(string fileName) { }

    public void iCloudSave(string fileName, string message) { }

    public void iCloudChangeSave(string fileName, string message) { }

    public void SetiCloudSaveUpGradeData() { }

    public void SetiCloudSaveCarData() { }

    public void iCloudUpgradeCar(string text) => upGradeStr = text;

    /// <param name="text">A file's name, "|", and its content or a status digit.</param>
    public void OnDownLoadiCloudSuccessHandle(string text)
    {
        if (text.Split('|', 2) is not [var file, var content and not ("0" or "1")])
            return;
        if (file == "store.text")
            ChekCarEquals(content);
        else if (file == "Upgrade.text")
            iCloudUpgradeCar(content);
    }

    /// <summary>Takes over a goods document, and the upgrades that came before it, if it owns other cars than ours.</summary>
    public void ChekCarEquals(string text)
    {
        if (text.Length == 0)
            return;
        var (ours, theirs) = (App.Model.Goods, DocumentJson.Read<GoodsGroup>(text));
        if (GameController.Instance.CarList.All(car => Owns(ours, car) == Owns(theirs, car)))
            return;

        StoreStorage.SetString(text);
        if (upGradeStr.Length > 0)
        {
            UpgradeStorage.SetString(upGradeStr);
            App.Manager.Upgrade.LoadAndGenerateAndSaveData();
        }

        App.Manager.Store.LoadAndGenerateAndSaveData();
        App.Model.Game.IsiCloudData = true;
        Preferences.Plain.SetString(SharedKeys.GuideIsOn, "False");
        Preferences.Plain.SetString(SharedKeys.GuideStarted, "false");

        static bool Owns(GoodsGroup goods, string carId) => goods.cars.Exists(car => car.id == carId && car.isPurchased);
    }
}
