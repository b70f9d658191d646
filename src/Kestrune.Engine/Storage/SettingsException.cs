namespace Kestrune.Engine.Storage;

/// <summary>A fault in a settings file, worded for the person who wrote it.</summary>
public sealed class SettingsException(string message) : Exception(message);
