/*
 * Checks how labels lay out, shrink, draw and hit-test their text, on the canvas that CanvasTest
 * sets up. Layout results are read straight from the label after its properties change, with no
 * frame in between. The last test leaves labels aside and examines the distance field of a glyph
 * made of overlapping strokes.
 */
using Kestrune.Engine.Tests.Canvas;

namespace Kestrune.Engine.Tests.Text;

public class LabelTests : CanvasTest
{
    /// <summary>
    /// A bar marks each break, so "||" is an empty line. Spaces and the zero-width space vanish at
    /// a break, a word wider than the label is cut, and a Chinese comma must not begin a line.
    /// </summary>
    [Theory]
    [InlineData("one two three\n\nfour", 160, "one two|three||four")]
    [InlineData("Weltmeisterschaft", 200, "Weltmeist|erschaft")]
    [InlineData("收集节拍，躲开路障。", 170, "收集节|拍，躲开|路障。")]
    [InlineData("ビートをキャッチ", 210, "ビートを|キャッチ")]
    [InlineData("비트를 모으고 달리세요", 210, "비트를|모으고|달리세요")]
    [InlineData("เก็บโน้ตให้ได้", 130, "เก็บโน้ต|ให้ได้")]
    [InlineData("ทั่ว\u200Bประเทศ", 130, "ทั่ว|ประเทศ")]
    public void Lines_break_where_their_language_allows(string text, float width, string expected)
    {
        var label = Place(width, 0).Add(new Label { Text = text, FontSize = 40, Wraps = true });
        Assert.Equal(expected, string.Join('|', label.Layout.LineTexts()));
        Assert.False(label.Overflows);
    }

    [Fact]
    public void Even_lines_leave_no_word_alone_and_take_no_further_line()
    {
        var label = Place(0, 0).Add(new Label { Text = "one two one two", FontSize = 40, Wraps = true });
        // Five less than the whole text needs, so filling the first line leaves "two" alone on the
        // second.
        label.RectObject.Size = new(label.PreferredWidth - 5, 0);
        Assert.Equal(["one two one", "two"], label.Layout.LineTexts());

        label.EvensLines = true;
        Assert.Equal(["one two", "one two"], label.Layout.LineTexts());
    }

    [Fact]
    public void Text_shrinks_no_more_than_it_must_and_rather_than_cut_a_word()
    {
        var label = Place(200, 200).Add(new Label { Text = "Weltmeisterschaft", FontSize = 40 });
        Assert.True(label.Overflows);

        (label.SmallestScale, label.Wraps) = (0.5f, true);
        Assert.Equal((false, 1), (label.Overflows, label.Layout.LineCount));
        Assert.InRange(label.DrawnSize.X, 197, 200.1f);

        // Even half the size is too large for this box, and the label must say so.
        label.RectObject.Size = new(60, 30);
        Assert.True(label.Overflows);
    }

    [Theory]
    [InlineData("Größe Œuvre ¿Señal? Ação più Ёлка ×2 … 设置 設定 せってい 설정 ตั้งค่า\u200B《隐私政策》\u202F!", false)]
    [InlineData("\U0001F697", true)]
    [InlineData("<sprite name=\"unheard\">", true)]
    public void A_label_knows_when_a_picture_is_missing(string text, bool lacks)
    {
        var label = Place(0, 0).Add(new Label { Text = text, Weight = FontWeight.ExtraBold });
        Assert.Equal(lacks, label.LacksGlyph);
        // Drawing must also get through a text whose picture is missing.
        Draw();
    }

    /// <summary>
    /// The text is one consonant with two marks above it. Spacing applied per character would move
    /// the marks, so the vertices must not change at all.
    /// </summary>
    [Fact]
    public void Letter_spacing_leaves_Thai_marks_on_their_letter()
    {
        var label = Place(0, 0).Add(new Label { Text = "ที่" });
        var tight = Draw().Vertices.ToArray();
        label.LetterSpacing = 1;
        Assert.Equal(tight, Draw().Vertices.ToArray());
    }

    [Fact]
    public void A_link_is_found_under_its_own_letters_only()
    {
        var label = Place(400, 40, y: 100).Add(new Label { FontSize = 40, Alignment = Anchor.Left });
        label.Text = "同意<link=\"privacy\"><color=yellow>《隐私政策》</color></link>和";
        // At about 40 units a character, the two before the link fill -200 to -120 and the link
        // runs on to 120. The points at -130 and 130 thus lie on its neighbours, and the last one
        // lies off the line.
        Assert.Equal(new TextLink("privacy", "《隐私政策》"), label.LinkAt(Pixel(-110, 100)));
        Assert.All([Pixel(-130, 100), Pixel(130, 100), Pixel(0, 140)], point => Assert.Null(label.LinkAt(point)));
    }

    [Fact]
    public void Overlapping_strokes_leave_no_seam_in_a_distance_field()
    {
        var field = new DistanceField();
        // Two bars that form a plus sign and overlap in the square from 12 to 24.
        foreach (var stroke in new[] { new Rect(0, 12, 36, 12), new Rect(12, 0, 12, 36) })
        {
            var corners = Outlines.Slanted(new Vector2[4], stroke);
            for (var i = 0; i < 4; i++)
                field.AddLine(corners[i], corners[(i + 1) % 4]);
        }

        // The field has a margin around the strokes, so glyph coordinate 0 lies at the origin's
        // pixel. The plus is as high as it is wide, so one size serves both ways.
        var (origin, size) = ((int)-field.Bounds.X, (int)field.Bounds.Width);
        var picture = new byte[size * size];
        field.Write(picture, size);
        // Turns a byte back into a distance from the outline, positive inside: 127.5 is the edge,
        // 0 and 255 are a full spread away.
        float Depth(int x, int y) => (picture[(origin + y) * size + origin + x] - 127.5f) / 127.5f * DistanceField.Spread;

        Assert.Equal(0.5f, Depth(0, 18), 0.1f);
        Assert.Equal(-2.5f, Depth(-3, 18), 0.1f);
        // This pixel's centre is 0.5 from the upright bar's own edge but over 5 from the outline
        // of the whole. A depth near 0.5 would mean a seam.
        Assert.True(Depth(12, 18) > 5);
    }
}
