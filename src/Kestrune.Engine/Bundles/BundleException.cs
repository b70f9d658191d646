namespace Kestrune.Engine.Bundles;

/// <summary>A bundle, manifest or asset that is missing, damaged or unsafe.</summary>
public sealed class BundleException(string message, Exception? cause = null) : Exception(message, cause);
