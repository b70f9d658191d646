using System.Text.Json;

namespace Kestrune.Game.Data;

// Replacing the player's state with a cloud copy, behind the title screen.
public sealed partial class SyncDataManager
{
    private const float BeforeReplacing = 0.5f;
    private const float BeforeReloading = 0.1f;
    private const float AfterReloading = 1;

    /// <summary>Changes nothing unless the record is this player's and all four of its documents are there and whole.</summary>
    public void StartLoadProcess(UserCloudData record)
    {
        try
        {
            // A copy filed under this player that names another would hand the player a stranger's progress.
            if (record.Id != Social.UserId)
                throw new InvalidDataException("It is the record of another player.");
            var documents = CloudPacking.Unpack(record.Data);
            var managers = App.Manager;
            managers.User.CheckWhole(documents.user);
            managers.Level.CheckWhole(documents.level);
            managers.Store.CheckWhole(documents.store);
            managers.Upgrade.CheckWhole(documents.upgrade);
            StartRoutine(Restore(documents));
        }
        catch (Exception fault) when (fault is InvalidDataException or JsonException)
        {
            Fail(fault);
        }
    }

    private static IEnumerator Restore(JSONDataCloudSave documents)
    {
        var managers = App.Manager;
        managers.GameMode.Change(GameMode.Title);
        yield return Wait.Seconds(BeforeReplacing);
        UserStorage.SetString(documents.user);
        WorldStorage.SetString(documents.level);
        StoreStorage.SetString(documents.store);
        UpgradeStorage.SetString(documents.upgrade);
        yield return Wait.Seconds(BeforeReloading);
        Reload();
        yield return Wait.Seconds(AfterReloading);

        managers.VibrationManager.Toggle(App.Model.User.isToggleVibration);
        managers.Sound.Toggle(App.Model.User.isToggleSound);
        managers.GameMode.Change(GameMode.Home);
    }

    private static void Reload()
    {
        var managers = App.Manager;
        managers.Level.LoadAndGenerateAndSaveData();
        managers.Store.LoadAndGenerateAndSaveData();
        managers.User.LoadAndGenerateAndSaveData();
        managers.Upgrade.LoadAndGenerateAndSaveData();
        managers.Reward.Reset();

        App.View.World.Destroy();
        App.View.Challenge.Destroy();
        App.View.world2.LoadWorldStage();
    }
}
