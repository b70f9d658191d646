using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Kestrune.Game.UI.Framework;

namespace Kestrune.Desktop;

/// <summary>A width and a height in pixels.</summary>
public readonly record struct PictureSize(int Width, int Height)
{
    public const double UsualAspect = 9.0 / 16;

    private const int MaxSide = 8192;

    public static PictureSize Default => new(Display.DefaultWidth, Display.DefaultHeight);

    public static PictureSize Smallest => new(180, 320);

    /// <summary>Width over height, if the game has a layout for this shape; else 9:16.</summary>
    public double Aspect => ScreenShape.Of((float)Width / Height)?.Ratio ?? UsualAspect;

    /// <summary>The option "--size WxH".</summary>
    public static Option<PictureSize?> CreateOption(string description) =>
        new("--size") { Description = description, HelpName = "WxH", CustomParser = Parse };

    /// <summary>The largest picture that fits inside and has a shape to within a thousandth, as the layout expects.</summary>
    public PictureSize Letterboxed(double aspect = UsualAspect)
    {
        const double Tolerance = 0.0009;
        var height = Math.Max(16, Math.Min(Height, (int)(Width / aspect)));
        while (Math.Abs(Math.Round(height * aspect) / height - aspect) > Tolerance)
            height--;
        return new PictureSize((int)Math.Round(height * aspect), height);
    }

    private static PictureSize? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens.Single().Value;
        if (text.Split('x', 'X') is [var first, var second] &&
            int.TryParse(first, CultureInfo.InvariantCulture, out var width) && width >= Smallest.Width && width <= MaxSide &&
            int.TryParse(second, CultureInfo.InvariantCulture, out var height) && height >= Smallest.Height && height <= MaxSide)
            return new PictureSize(width, height);

        argument.AddError($"--size takes WxH, from {Smallest.Width}x{Smallest.Height} to {MaxSide}x{MaxSide}, not \"{text}\".");
        return null;
    }
}
