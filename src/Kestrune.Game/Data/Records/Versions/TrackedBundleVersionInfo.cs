namespace Kestrune.Game.Data;

/// <summary>One build of the game.</summary>
/// <param name="version">The dotted version, which also names the build's folder on a content server.</param>
/// <param name="index">The build number.</param>
public sealed record TrackedBundleVersionInfo(string version, int index);
