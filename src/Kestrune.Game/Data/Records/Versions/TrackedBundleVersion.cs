namespace Kestrune.Game.Data;

/// <summary>The current build, and the earlier ones that it has to know of.</summary>
public static class TrackedBundleVersion
{
    public const string bundleIdentifier = "vorn.kestrune";

    /// <summary>The first build.</summary>
    public static readonly TrackedBundleVersionInfo Version_0_2_8 = new("0.2.8", 1);

    /// <summary>The last build whose downloads must not be reused.</summary>
    public static readonly TrackedBundleVersionInfo Version_2_1_1 = new("2.1.1", 111);

    /// <summary>The build before this one.</summary>
    public static readonly TrackedBundleVersionInfo Version_2_4_1 = new("2.4.1", 124);

    /// <summary>Keep it in step with the version in Directory.Build.props.</summary>
    public static readonly TrackedBundleVersionInfo Version = new("2.4.2", 126);

    public static TrackedBundleVersionInfo Current => Version;
}
