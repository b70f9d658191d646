namespace Kestrune.Engine.Canvas;

/// <summary>Hears the wheel turn over its object or below it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player, which scrolls towards the start.</param>
    void OnWheel(float notches);
}
