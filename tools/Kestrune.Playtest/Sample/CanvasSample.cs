/*
 * Builds a canvas with a title and a list window whose rows try out rich text, wrapping, inline
 * sprites and a font for each script. Build is the way in: it registers the sprite source, places
 * the title and the window, and has Row make a panel and a label for each entry of Rows. The rows
 * are taller together than the window, so a mask cuts them off and a scroll view moves them.
 */
namespace Kestrune.Playtest;

/// <summary>The interface half of the engine's sample: a masked, scrolling list of rich text in six scripts.</summary>
internal static class CanvasSample
{
    private const string Coin = "<sprite name=\"coin\" tint=1>";

    private static readonly Color Teal = Color.Hex("2DEBD2");
    private static readonly Color Pink = Color.Hex("FF2E74");

    /// <summary>
    /// Script is both the name of the row's object and the font that Row loads, so a new entry
    /// needs a script that Font.Load knows.
    /// </summary>
    private static readonly (string Script, string Text)[] Rows =
    [
        ("latin", "<style=light><cspace=0.15em>FIRST LIGHT</cspace></style>\n<size=70%>Halcyon Drive"),
        ("latin", $"<b>Größe, señal, ação:</b> <color=#2DEBD2>{Coin} <style=bold>4,820</style></color> <size=60%>and small print"),
        ("latin", "Собирайте <color=#FF2E74><b>ритм</b></color> и объезжайте барьеры, пока играет музыка"),
        ("sc", "收集<color=#2DEBD2>节拍</color>，躲开路障。在音乐结束之前，别让后面的车追上你！"),
        ("jp", "<color=#2DEBD2>ビート</color>を集めて、バリアをよけよう。曲が終わるまで走り続けて！"),
        ("kr", "<color=#2DEBD2>비트</color>를 모으고 장애물을 피하세요. 음악이 끝날 때까지 달리세요!"),
        ("thai", "เก็บ<color=#2DEBD2><b>จังหวะ</b></color>และหลบสิ่งกีดขวาง ขับต่อไปให้ถึงที่สุดจนกว่าเพลงนี้จะจบ"),
        ("tc", "收集<color=#2DEBD2>節拍</color>，躲開路障。在音樂結束之前，別讓後面的車追上你！"),
        ("latin", "The end of the list"),
    ];

    public static void Build(SceneObject scene)
    {
        // The lookup ignores what it is asked for, so the coin in the texts is drawn as this disc.
        InlineSprites.Use(_ => Disc());
        var canvas = CanvasRoot.Create("canvas", scene, depth: 10).RectObject;
        new RectObject("title", canvas).Place(Anchor.Top, new(0, -30), new(720, 130)).Add(new Label
        {
            Text = "KESTRUNE",
            FontSize = 110,
            Weight = FontWeight.ExtraBold,
            LetterSpacing = 0.06f,
            Color = Teal,
            Glow = 0.6f,
        });

        var window = new RectObject("list", canvas).Place(Anchor.Bottom, new(0, 30), new(780, 800));
        // Given no height here, since the layout fits it to the rows: nine of 96 with eight gaps
        // of 14 make 976 before padding, against the window's 800.
        var content = new RectObject("content", window).Place(Anchor.Top, Vector2.Zero, new(780, 0));
        content.Add(new LayoutRow { Axis = Axis.Vertical, Spacing = 14, Padding = new(0, 16, 0, 16), FitsContent = true });
        foreach (var (index, (script, text)) in Rows.Index())
            Row(content, script, text, index % 2 == 0 ? Teal : Pink);
        window.Add<RectMask>();
        window.Add(new ScrollView { Content = content }).NormalizedPosition = 0.85f;
    }

    private static void Row(RectObject content, string script, string text, Color accent)
    {
        var row = new RectObject(script, content) { Size = new(730, 96) };
        row.Add(new SamplePanel { Slant = 22, Accent = accent });
        new RectObject("text", row).Stretch(left: 104, bottom: 6, right: 30, top: 6).Add(new Label
        {
            Text = text,
            Font = Font.Load(script),
            FontSize = 30,
            Alignment = Anchor.Left,
            Wraps = true,
            SmallestScale = 0.6f,
        });
    }

    private static Sprite Disc()
    {
        const int Size = 48;
        var texture = new Texture("disc", Size, Size) { HasMipmaps = true };
        texture.Pixels.AsSpan().Fill(255);
        for (var i = 0; i < Size * Size; i++)
        {
            // The alpha falls from full to none between 18.2 and 19.2 pixels from the centre,
            // which softens the edge; at 18.5 it is about 0.7 of full.
            var distance = Vector2.Distance(new(i % Size, i / Size), new((Size - 1) / 2f));
            texture.Pixels[4 * i + 3] = (byte)(255 * Maths.Clamp01(Size * 0.4f - distance));
        }

        return new Sprite(texture);
    }
}
