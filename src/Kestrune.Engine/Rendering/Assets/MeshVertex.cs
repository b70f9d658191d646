namespace Kestrune.Engine.Rendering;

/// <summary>One corner of a mesh.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
