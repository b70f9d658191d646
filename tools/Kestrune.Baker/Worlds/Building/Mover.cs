namespace Kestrune.Baker.Worlds;

/// <summary>A part that moves or pulses. All that one statement makes share their pieces, and so their draw calls.</summary>
internal sealed record Mover(SourceLine Line, List<Piece> Pieces, Motion Motion, Matrix4x4 Place);
