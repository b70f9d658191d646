/*
 * Cuts the icon sheet into square cells, one for each word of the icon-names text, and looks the
 * resulting sprites up by that word.
 */
namespace Kestrune.Game.UI.Framework;

/// <summary>The icons of content/icons, by name. They are white, and share one texture.</summary>
public sealed class Icons
{
    private readonly Dictionary<string, Sprite> sprites = [];

    public Icons()
    {
        var sheet = Resources.Load<Texture>("icons");
        sheet.HasMipmaps = true;
        var rows = Resources.Load<string>("icon-names").Split('\n').Select(row => row.Split(' ')).ToArray();
        // Every line of the names counts as a row, so a blank one would shrink all the cells.
        var cell = sheet.Height / rows.Length;
        foreach (var (row, names) in rows.Index())
        {
            foreach (var (column, name) in names.Index())
            {
                // Names run from the top row down, but y is measured from the bottom: with 4 rows
                // in a sheet 512 high, row 0 starts at y 384.
                var place = new Rect(column * cell, sheet.Height - (row + 1) * cell, cell, cell);
                sprites[name] = new Sprite(sheet, place, Anchor.Center) { Name = name };
            }
        }
    }

    public static Sprite Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no icon \"{name}\".");

    public static Sprite? Find(string name) => Runtime.Local<Icons>().sprites.GetValueOrDefault(name);
}
