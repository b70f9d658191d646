namespace Kestrune.Game.Data;

/// <summary>One song in one play mode, with the player's progress in it.</summary>
[RequiredKeys]
public sealed class Stage : Structure
{
    public int accumulatedIndex; // from 1, over all worlds
    public int parentIndex; // the world's index
    public string trackId = "";
    public JSONDataMusic music = new();
}
