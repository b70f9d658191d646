namespace Kestrune.Engine.Storage;

/// <summary>The data folder cannot be used without risk to the save; the message is worded for the player.</summary>
public sealed class StorageException(PlayerText text) : Exception(text.ToString())
{
    public PlayerText Text => text;
}
