/*
 * Bakes text files of SVG paths into a picture and a list of names. Job defers the work to Bake,
 * which reads the icons, refuses duplicate names, and draws them cell by cell into a bitmap that
 * holds coverage alone. WhitePng then turns that coverage into the alpha of a white picture. An
 * icon's place in the list is also its cell in the sheet, so both outputs must come from the same
 * array in the same order.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kestrune.Baker.Interface;

/// <summary>Draws the icons of content/icons into one sheet, so that they batch together, and lists them in order.</summary>
internal static partial class IconSheet
{
    private const string Folder = "content/icons";
    private const string Bundle = "builtin-interface";
    private const int Columns = 12;
    private const int Cell = 160;
    /// <summary>
    /// Icons are drawn in a square of 24 units, so one unit is 160 / 24, about 6.7 pixels, and a
    /// line is about 12.7 pixels wide.
    /// </summary>
    private const float Grid = 24;
    private const float LineWeight = 1.9f;

    public static BakeJob Job(Sources sources) =>
        new("icons", [Folder, "tools/Kestrune.Baker/Interface/IconSheet.cs"], () => Bake(sources));

    private static Asset[] Bake(Sources sources)
    {
        var icons = sources.List(Folder, "*.txt").SelectMany(file => Read(file, sources.ReadText(file))).ToArray();
        // The last of the icons that share a name is the one reported, with its file.
        if (icons.GroupBy(icon => icon.Name).FirstOrDefault(same => same.Count() > 1) is { } twins)
            throw new ContentException(twins.Last().File, twins.Key, "there is already an icon of this name");

        // Rounds up: 25 icons need 3 rows.
        var rows = (icons.Length + Columns - 1) / Columns;
        using var coverage = new SKBitmap(Columns * Cell, rows * Cell, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(coverage))
        {
            canvas.Clear();
            foreach (var (index, icon) in icons.Index())
            {
                var (row, column) = Math.DivRem(index, Columns);
                // Sets the whole matrix anew, so nothing carries over from the icon before. Icon
                // 13 falls in row 1, column 1, and starts at pixel (160, 160).
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(Cell / Grid, Cell / Grid, column * Cell, row * Cell));
                Draw(canvas, icon);
            }
        }

        // One line for each row of the sheet, names parted by spaces, so line and word give row
        // and column.
        var names = string.Join('\n', icons.Chunk(Columns).Select(row => string.Join(' ', row.Select(icon => icon.Name))));
        return [new(Bundle, "icons.png", WhitePng(coverage)), Asset.Text(Bundle, "icon-names.txt", names)];
    }

    /// <summary>
    /// Split keeps the captured keyword between the pieces. "name stroke A fill B" gives name,
    /// stroke, A, fill, B: the first is the name, and the rest are taken in pairs of keyword and
    /// path data.
    /// </summary>
    private static IEnumerable<Icon> Read(string file, string text) =>
        from line in SourceLine.Read(file, text)
        let words = Keyword().Split(line.Text)
        select new Icon(file, words[0].Trim(), [.. words.Skip(1).Chunk(2).Select(pair => (pair[0] == "fill", pair[1]))]);

    private static void Draw(SKCanvas canvas, Icon icon)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = LineWeight };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        foreach (var (isFilled, data) in icon.Shapes)
        {
            using var path = SKPath.ParseSvgPathData(data) ?? throw new ContentException(icon.File, icon.Name, "unreadable path");
            paint.Style = isFilled ? SKPaintStyle.Fill : SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>White even where it is clear, so that scaling never darkens an edge.</summary>
    private static byte[] WhitePng(SKBitmap coverage)
    {
        using var sheet = new SKBitmap(coverage.Width, coverage.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = sheet.GetPixelSpan();
        // Sets all four channels to 255; the loop then replaces only the fourth, the alpha.
        pixels.Fill(255);
        var alphas = coverage.GetPixelSpan();
        // One coverage byte stands for one pixel of four bytes. The index fits both bitmaps
        // because the width is a multiple of 160, which leaves no padding at the ends of rows.
        for (var i = 0; i < alphas.Length; i++)
            pixels[i * 4 + 3] = alphas[i];
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    [GeneratedRegex(@"\s(stroke|fill)\s")]
    private static partial Regex Keyword();

    /// <summary>
    /// The shapes are kept in the order written, and are painted in it.
    /// </summary>
    private sealed record Icon(string File, string Name, (bool IsFilled, string Data)[] Shapes);
}
