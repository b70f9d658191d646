namespace Kestrune.Game.UI.Framework;

/// <summary>How a button looks.</summary>
public sealed record ButtonLook(Color Face, Color Outline, Color Text)
{
    public PlateShape Shape { get; init; }

    /// <summary>How opaque the face is.</summary>
    public float Body { get; init; } = 1;

    /// <summary>How far the outline's light spreads.</summary>
    public float Glow { get; init; }

    /// <summary>Whether the face is filled with the accent colour.</summary>
    public bool IsBright => Face == Outline;

    /// <summary>The same look in another accent colour.</summary>
    public ButtonLook In(Color accent) => IsBright
        ? this with { Face = accent, Outline = accent }
        : this with { Outline = accent, Text = accent };
}
