namespace Kestrune.Game.Run;

/// <summary>Something on the track that bursts when a car touches it.</summary>
public interface IPickupable : IContactListener
{
    void TriggerExplodeEffect();

    /// <summary>Takes it off the track.</summary>
    void Clear();
}
