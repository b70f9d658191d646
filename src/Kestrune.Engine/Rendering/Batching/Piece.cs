namespace Kestrune.Engine.Rendering;

/// <summary>One part of a mesh, posed in the space that it is combined into.</summary>
internal readonly record struct Piece(Mesh Mesh, int Part, Matrix4x4 Pose);
