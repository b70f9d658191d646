namespace Kestrune.Engine.Text;

/// <summary>Styled text on a canvas. Tags: style (bold, regular, light, big), size, color, b, cspace, sprite and link.</summary>
/// <remarks>A rectangle of zero width or height sets no limit in that direction.</remarks>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public Font Font { get => field ??= Font.Default; set => Change(ref field, value); }

    /// <summary>Overrides the font's weight, and outlasts a change of font.</summary>
    public FontWeight? Weight { get; set => Change(ref field, value); }

    /// <summary>The em, in canvas units.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 32;

    /// <summary>The share of its size to which the text may shrink to fit; 1 forbids shrinking.</summary>
    public float SmallestScale { get; set => Change(ref field, Math.Clamp(value, 0.05f, 1)); } = 1;

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Wraps into lines of about one length, so that no word is left alone on the last.</summary>
    public bool EvensLines { get; set => Change(ref field, value); }

    /// <summary>Ems added after each letter, on top of any cspace tag.</summary>
    public float LetterSpacing { get; set => Change(ref field, value); }

    /// <summary>Ems from one line to the next.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.25f;

    /// <summary>The strength, from 0 to 1, of a soft halo in the text's own colour.</summary>
    public float Glow { get; set => Change(ref field, value); }

    /// <summary>The width that the text takes when it is neither wrapped nor shrunk.</summary>
    public float PreferredWidth => Layout.NaturalSize.X;

    /// <summary>The height that the text takes at full size in the present width.</summary>
    public float PreferredHeight => Layout.WrappedHeight;

    /// <summary>The space that the text takes as it is drawn.</summary>
    public Vector2 DrawnSize => Layout.Size;

    /// <summary>The share of its size to which the text has shrunk to fit.</summary>
    public float DrawnScale => Layout.Scale;

    /// <summary>True when the text leaves its rectangle even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>True when no font has one of the characters, or the game has no picture for an inline sprite.</summary>
    public bool LacksGlyph => !Layout.IsComplete;

    internal TextLayout Layout
    {
        get
        {
            var style = new TextStyle(FontSize, Weight ?? Font.Weight, LetterSpacing * FontSize);
            layout.Update(new TextSettings(Text, Font, style, RectObject.Size, Wraps, SmallestScale, LineHeight, EvensLines));
            return layout;
        }
    }

    /// <summary>The link under a point of the screen.</summary>
    public TextLink? LinkAt(Vector2 screenPoint) =>
        Layout.LinkAt(HitTest.ToLocal(Owner, screenPoint), RectObject.Rect, Alignment);

    protected override void BuildMesh(MeshBuilder mesh, Rect rect) => Layout.Draw(mesh, rect, Alignment, Glow);
}
