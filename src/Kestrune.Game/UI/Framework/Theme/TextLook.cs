namespace Kestrune.Game.UI.Framework;

/// <summary>How a text looks. Every text shrinks to fit its place, so that no language is cut off.</summary>
/// <param name="Size">The em, in canvas units.</param>
/// <param name="Weight">None leaves it to the language's font.</param>
/// <param name="Color">Its colour.</param>
public sealed record TextLook(float Size, FontWeight? Weight, Color Color)
{
    /// <summary>Ems between letters.</summary>
    public float Spacing { get; init; }

    public bool Wraps { get; init; }

    public float Glow { get; init; }
}
