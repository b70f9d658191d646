namespace Kestrune.Game.Run;

/// <summary>One cell of the attack's honeycomb.</summary>
public readonly record struct HexgonData(Vector3 position, float size);
