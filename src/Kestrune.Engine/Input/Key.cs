namespace Kestrune.Engine.Input;

/// <summary>The keys that the game tells apart. Letters name a position on a US keyboard, whatever the layout.</summary>
public enum Key { Other, Back, Left, Right, Up, Down, W, A, S, D, M, Space }
