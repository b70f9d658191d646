namespace Kestrune.Engine.Canvas;

/// <summary>Fades everything on and below its object together, and can take it out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
