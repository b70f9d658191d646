namespace Kestrune.Engine.Canvas;

/// <summary>The pointer as a handler sees it, in screen pixels from the lower left corner.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it moved in this step.</param>
/// <param name="PressPosition">Where the latest press began.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
