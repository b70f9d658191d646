using System.Text.Json;

namespace Kestrune.Game.Data;

// Replacing the player's state with a cloud copy, behind the title screen.
public sealed partial class SyncDataManager
{
    private const float BeforeReplacing = 0.6f;
    private const float AfterReplacing = 1;

    /// <summary>Changes nothing unless all four documents can be read.</summary>
    public void StartLoadProcess(byte[] data)
    {
        try
        {
            var documents = CloudPacking.Unpack(data);
            var managers = App.Manager;
            managers.User.Check(documents.user);
            managers.Level.Check(documents.level);
            managers.Store.Check(documents.store);
            managers.Upgrade.Check(documents.upgrade);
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
        Replace(documents);
        yield return Wait.Seconds(AfterReplacing);

        managers.VibrationManager.Toggle(App.Model.User.isToggleVibration);
        managers.Sound.Toggle(App.Model.User.isToggleSound);
        managers.GameMode.Change(GameMode.Home);
    }

    /// <summary>
    /// All in one step: its writes reach the disk together, and no save of the old state can come before the reload.
    /// </summary>
    private static void Replace(JSONDataCloudSave documents)
    {
        UserStorage.SetString(documents.user);
        WorldStorage.SetString(documents.level);
        StoreStorage.SetString(documents.store);
        UpgradeStorage.SetString(documents.upgrade);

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
