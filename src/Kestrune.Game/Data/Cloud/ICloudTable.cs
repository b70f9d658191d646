namespace Kestrune.Game.Data;

/// <summary>Where the cloud copies are kept. Both calls block and throw when they fail, so they belong in a job.</summary>
public interface ICloudTable
{
    /// <summary>Null when the player has no record.</summary>
    UserCloudData? Load(string id);

    /// <summary>Replaces any record with the same id.</summary>
    void Save(UserCloudData record);
}
