namespace Kestrune.Desktop;

/// <summary>A reason why the game cannot start, as a plain sentence.</summary>
public sealed class LaunchException(string message) : Exception(message);
