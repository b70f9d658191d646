namespace Kestrune.Engine.Canvas;

/// <summary>Something that the player operates. Its whole rectangle takes the pointer, with or without a graphic.</summary>
public abstract class Control : CanvasComponent
{
    /// <summary>When false, the control still stops the pointer but does not answer.</summary>
    public bool Interactable { get; set; } = true;
}
