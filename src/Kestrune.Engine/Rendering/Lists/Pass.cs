namespace Kestrune.Engine.Rendering;

/// <summary>A run of batches seen in one way.</summary>
/// <param name="View">A camera's view, or none for flat drawing in pixels.</param>
/// <param name="FirstBatch">Where it starts in the list's batches.</param>
/// <param name="BatchCount">How many of them it takes.</param>
public record struct Pass(Viewpoint? View, int FirstBatch, int BatchCount);
