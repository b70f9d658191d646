namespace Kestrune.Engine.Canvas;

/// <summary>Clips drawing and hits, on and below its object, to the object's upright rectangle.</summary>
public sealed class RectMask : CanvasComponent;
