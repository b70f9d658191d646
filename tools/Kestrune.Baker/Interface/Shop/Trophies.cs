/*
 * Draws a trophy as layered vector shapes, from a zero-based grade that picks a row of the metal
 * table. Whole paints the handles or wings first and then calls Cup, so the bowl covers what lies
 * behind it; Cup also works by itself. Metal colours are used by position, and nothing is kept
 * between calls.
 */
using SkiaSharp;

namespace Kestrune.Baker.Interface;

/// <summary>The five trophies. Each grade has a finer metal than the last, and more to show.</summary>
internal static class Trophies
{
    /// <summary>
    /// Also the last metal that the trim follows: grade 4 has a ruby bowl, but gold fittings and
    /// wings.
    /// </summary>
    private const int Gold = 3;
    private const string Star = "M0 -10 L3.1 -3.3 L10.3 -2.5 L5 2.5 L6.4 9.7 L0 6.1 L-6.4 9.7 L-5 2.5 L-10.3 -2.5 L-3.1 -3.3 Z";

    /// <summary>Highlight, body and shadow: steel, bronze, silver, gold and the champion's ruby.</summary>
    private static readonly SKColor[][] Metals =
    [
        Easel.Colors("A9C8D6 5C819A 27435C"), Easel.Colors("FFD2A6 D9853F 7A3C17"), Easel.Colors("FFFFFF C2D2E2 5F7490"),
        Easel.Colors("FFF6C4 FFC233 A8640C"), Easel.Colors("FFD0DF FF2E74 7C0A3C"),
    ];

    public static int Grades => Metals.Length;

    public static void Whole(Easel easel, int grade)
    {
        if (grade >= Gold)
            Wings(easel, Metals[Gold], feathers: grade);
        else
            easel.Stroke("M-19 -27 H-31 L-29 -13 L-14 -4 M19 -27 H31 L29 -13 L14 -4", Metals[grade][1], 4);
        Cup(easel, grade);
    }

    /// <summary>The round part alone, without handles or wings.</summary>
    public static void Cup(Easel easel, int grade)
    {
        var (metal, trim) = (Metals[grade], Metals[Math.Min(grade, Gold)]);
        Turned(easel, "M-3.5 4 H3.5 L2.5 16 L11 26 H-11 L-2.5 16 Z", 9, trim);
        Turned(easel, "M-21 -32 H21 L19 -13 L12 0 L4 6 H-4 L-12 0 L-19 -13 Z", 21, metal);
        Turned(easel, "M-24 -36 H24 L22.5 -31 H-22.5 Z", 24, trim);
        Turned(easel, "M-6 8 H6 L7 10 L6 12 H-6 L-7 10 Z", 7, trim);
        Turned(easel, "M-16 26 H16 L19 40 H-19 Z", 19, Easel.Colors("3C6C96 1B4068 0C1F38"));
        Turned(easel, "M-22 39 H22 V43 H-22 Z", 22, trim);

        // The dark star goes first, 0.6 right and 0.8 down, so that only its edge shows beside the
        // bright one.
        easel.At(0.6f, -15.2f, 0.95f, () => easel.Fill(Star, metal[2]));
        easel.At(0, -16, 0.95f, () => easel.Fill(Star, grade == 0 ? metal[1] : trim[0]));
        // Centres the row: grade 3 has pips at -7.5, 0 and 7.5, and grade 0 has none.
        for (var pip = 0; pip < grade; pip++)
            easel.At((pip - (grade - 1) / 2f) * 7.5f, 32.5f, 0.3f, () => easel.Fill(Star, trim[0]));
    }

    /// <summary>Shades a shape as something round, lit from the left.</summary>
    private static void Turned(Easel easel, string path, float radius, SKColor[] metal) =>
        easel.Blend(path, -radius, radius, metal[1], metal[0], metal[1], metal[1], metal[2], metal[2], metal[1]);

    private static void Wings(Easel easel, SKColor[] metal, int feathers)
    {
        // From the lowest and shortest feather up, so that each longer one overlaps the one below:
        // i = 2 has y -10 and reach 36, i = 0 has y -24 and reach 46.
        for (var i = feathers - 1; i >= 0; i--)
        {
            var (y, reach) = (-24 + i * 7, 46 - i * 5);
            foreach (var side in (int[])[-1, 1])
            {
                var feather = $"M{side * 8} {y + 3} L{side * reach} {y - 14} L{side * (reach - 6)} {y - 3} L{side * 8} {y + 11} Z";
                easel.Blend(feather, side * 12, side * reach, metal[2], metal[1], metal[0]);
            }
        }
    }
}
