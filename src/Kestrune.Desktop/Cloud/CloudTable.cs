using System.Runtime.CompilerServices;
using Kestrune.Game.App;
using Kestrune.Game.Data;

namespace Kestrune.Desktop;

/// <summary>The table that the settings choose. It is made at its first use, so that no launch waits for an SDK.</summary>
public sealed class CloudTable(CloudSettings settings, string dataFolder) : ICloudTable
{
    private ICloudTable? chosen;

    private ICloudTable Chosen => chosen ??= settings.Table.Length > 0
        ? Hosted(settings)
        : new FolderCloudTable(Path.Combine(dataFolder, settings.Folder.Length > 0 ? settings.Folder : "cloud"));

    /// <summary>A folder needs no account: without a player in the settings, the system's user is signed in.</summary>
    public static BuildSettings SignIn(BuildSettings settings, string systemUser) =>
        settings is { PlayerId: "", Cloud.Table: "" }
            ? settings with { PlayerId = systemUser, PlayerName = settings.PlayerName is "" ? systemUser : settings.PlayerName }
            : settings;

    public UserCloudData? Load(string id) => Chosen.Load(id);

    public void Save(UserCloudData record) => Chosen.Save(record);

    // Compiling this loads the SDK, so it must not become part of its caller.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static ICloudTable Hosted(CloudSettings settings) => new HostedCloudTable(settings);
}
