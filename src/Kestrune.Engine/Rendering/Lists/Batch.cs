namespace Kestrune.Engine.Rendering;

/// <summary>One draw call.</summary>
/// <param name="Brush">How it is drawn.</param>
/// <param name="Mesh">The mesh to repeat, or none for the list's own triangles.</param>
/// <param name="Part">Which part of the mesh.</param>
/// <param name="First">Where it starts in the list's instances or, without a mesh, in its indices.</param>
/// <param name="Count">How many of those it takes.</param>
public record struct Batch(Brush Brush, Mesh? Mesh, int Part, int First, int Count);
