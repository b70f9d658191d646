namespace Kestrune.Game.Data;

/// <summary>One player's record in the cloud table, whose attributes have these names.</summary>
/// <param name="Id">The player's id, and the table's key.</param>
/// <param name="SaveDateTime">By the device's clock.</param>
/// <param name="Data">The saved documents, as <see cref="CloudPacking"/> packs them.</param>
public sealed record UserCloudData(
    string Id, string UserName, DateTime SaveDateTime, byte[] Data, string BuildVersion, string BundleId, string Platform);
