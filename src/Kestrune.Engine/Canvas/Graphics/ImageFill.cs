namespace Kestrune.Engine.Canvas;

/// <summary>How an <see cref="Image"/> that is not full is cut.</summary>
public enum ImageFill
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
