namespace Kestrune.Game.Data;

/// <summary>Content of the server could not be had. Unlike damage to the installation, this may pass by itself.</summary>
public sealed class DownloadException(string message) : Exception(message);
