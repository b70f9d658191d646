namespace Kestrune.Engine.Scenes;

/// <summary>Render layers: an object lies on one, a camera sees any set of them.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    Static = 2,
    Car = 4,
    UI = 8,
    All = Default | Static | Car | UI,
}
