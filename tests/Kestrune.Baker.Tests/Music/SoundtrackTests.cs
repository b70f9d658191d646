/*
 * Measures each baked song and judges the soundtrack by comparing the songs with one another.
 * Heard.Of loads a song's score, decoded Ogg and chart and boils them down to one record; the test
 * collects these in song order, so that arrays derived from them share one index. It then works
 * out neighbours, spreads and shares, writes them as a table with a sheet of spectrograms, and
 * only then asserts. The bundles under artifacts/bundles must have been baked before the test
 * runs.
 */
using System.Globalization;
using System.Text;
using Kestrune.Baker.Charts;
using Kestrune.Baker.Music;
using SkiaSharp;

namespace Kestrune.Baker.Tests.Music;

/// <summary>
/// The soundtrack as a whole, from what the build has baked: its styles must sound apart, its forms must vary, and each song
/// must rise and fall. Writes its figures and a spectrogram of one song of each style to artifacts/soundtrack.
/// </summary>
public sealed class SoundtrackTests
{
    /// <summary>
    /// Relative to the repository's root; PathOf makes it a full path.
    /// </summary>
    private const string Output = "artifacts/soundtrack";

    /// <summary>
    /// The report takes minima and averages of pooled figures, which throw on an empty sequence, so
    /// the soundtrack must hold at least one build of two bars or more, one break after a peak, one
    /// barrier and some drum and bass.
    /// </summary>
    [Fact]
    public void TheStylesSoundApartTheFormsVaryAndTheSongsRiseAndFall()
    {
        // The songs are decoded and mixed in parallel, but AsOrdered keeps their order; nearest,
        // apart, timbres and the rest are read by the same index as songs.
        var songs = Score.Songs.AsParallel().AsOrdered().Select(Heard.Of).ToArray();
        // Brings the timbre's columns to one scale, as otherwise the column with the largest
        // numbers would decide the distance alone.
        var timbres = Standardised([.. songs.Select(song => song.Listening.Timbre)]);
        // Holds, for each song, the style of the song closest to it in timbre. The song itself is
        // left out, since its distance of 0 would win.
        var nearest = songs.Select((song, i) => songs[Enumerable.Range(0, songs.Length).Where(j => j != i)
            .MinBy(j => Distance(timbres[i], timbres[j]))].Style).ToArray();
        // The mean correlation of a song's spectrum with those of songs in other styles; the
        // lower, the further it stands apart.
        var apart = songs.Select((song, i) => songs.Where(other => other.Style != song.Style)
            .Average(other => Listening.Correlation(song.Listening.Spectrum, other.Listening.Spectrum))).ToArray();
        // A form is the text of section kinds and lengths in order, so the same kinds with other
        // lengths count as another form.
        var forms = songs.Select(song => song.Form).Distinct().Count();

        // With the styles' master shelving off, the band alone must tell the style by its balance, brightness and movement.
        var plain = Standardised([.. songs.Select(song => song.Plain.Sound)]);
        // The same search as above, on the mix recorded without the styles' shelving.
        var plainNearest = songs.Select((song, i) => songs[Enumerable.Range(0, songs.Length).Where(j => j != i)
            .MinBy(j => Distance(plain[i], plain[j]))].Style).ToArray();
        var plainSame = plainNearest.Where((style, i) => style == songs[i].Style).Count();

        // A groove or a fill is the song's own when no other song plays the same strokes.
        var players = songs.SelectMany((song, i) => song.Grooves.Append(song.Fill).Distinct().Select(groove => (groove, i)))
            .GroupBy(pair => pair.groove).ToDictionary(group => group.Key, group => group.Select(pair => pair.i).Distinct().Count());
        // Grooves and fills are counted in one pool, once per song, so a groove that another song
        // uses as its fill counts as shared. Repeats within one song do not.
        var ownGrooves = songs.Select(song => song.Grooves.Distinct().Count(groove => players[groove] == 1)).ToArray();
        var sharedGrooves = songs.Select(song => song.Grooves.Distinct().Count(groove => players[groove] > 1)).ToArray();
        // An empty text stands for a song without a fill and must not pass as a fill of its own.
        var ownFill = songs.Select(song => song.Fill != "" && players[song.Fill] == 1).ToArray();
        var breakDips = songs.SelectMany(song => song.BreakDips).ToArray();
        var rises = songs.SelectMany(song => song.BuildRises).ToArray();
        // Each way of falling quiet as a share of the gaps in all songs together: 30 dips among
        // 120 gaps give 0.25. Songs with many gaps weigh more.
        var devices = songs.SelectMany(song => song.Hushes).GroupBy(device => device)
            .Select(group => (Device: group.Key, Share: group.Count() / (double)songs.Sum(song => song.Hushes.Length)))
            .OrderByDescending(pair => pair.Share).ToArray();

        // The heading has twelve columns; the row built in the loop below must append as many
        // cells in the same order.
        var table = new StringBuilder(
            "| style | songs | nearest of its style | spectrum against the other styles | energy below 60 Hz | centroid | " +
            "onsets a second | drop over its verse | break under its drop | intro under its verse | cubes that stand out | " +
            "barriers in a hush |\n| --- | --- | --- | --- | --- | --- | --- | --- | --- | --- | --- | --- |\n");
        foreach (var style in songs.GroupBy(song => song.Style))
        {
            // Turns the group's songs back into their positions, because nearest and apart are
            // known only by index.
            var members = style.Select(song => Array.IndexOf(songs, song)).ToArray();
            // Figures with one value per song are averaged over the style, while lifts and dips,
            // of which a song may have several, are pooled and shown as a range.
            table.Append(Invariant($"| {style.Key} | {members.Length} | {members.Count(i => nearest[i] == style.Key)} | "))
                .Append(Invariant($"{members.Average(i => apart[i]):0.000} | {style.Average(s => s.LowShare):P0} | "))
                .Append(Invariant($"{style.Average(s => s.Listening.Centroid):0} Hz | "))
                .Append(Invariant($"{style.Average(s => s.Listening.OnsetRate):0.0} | "))
                .Append($"{Range(style.SelectMany(s => s.DropLifts))} | {Range(style.SelectMany(s => s.BreakDips))} | ")
                .Append($"{Range(style.Select(s => s.IntroDip))} | ")
                .Append(Invariant($"{style.Average(s => s.CubesHeard):P0} | {style.Average(s => s.BarriersInRests):P0} |\n"));
        }

        var sameStyle = nearest.Where((style, i) => style == songs[i].Style).Count();
        // A song that does not open with an intro counts as 0 bars here.
        var intros = songs.Select(song => song.IntroBars).ToArray();
        // Lists by name the songs whose neighbour is of another style, so a failed count can be
        // traced to them. Songs without an intro dip carry NaN, which IsFinite keeps out of the
        // spread, as one NaN would turn the whole result into NaN.
        table.Append(Invariant($"\n{sameStyle} of {songs.Length} songs have a nearest neighbour of their own style; "))
            .Append(Invariant($"the mean spectral correlation between styles is {apart.Average():0.000}; "))
            .Append(Invariant($"{forms} different forms; intros of {intros.Min()} to {intros.Max()} bars."))
            .Append(string.Concat(songs.Index().Where(pair => nearest[pair.Index] != pair.Item.Style)
                .Select(pair => $" {pair.Item.Title} ({pair.Item.Style}) is nearest to {nearest[pair.Index]}.")))
            .Append(Invariant($"\n\nWith the styles' master shelving off, {plainSame} of {songs.Length} songs are nearest to their own style."))
            .Append(string.Concat(songs.Index().Where(pair => plainNearest[pair.Index] != pair.Item.Style)
                .Select(pair => $" {pair.Item.Title} ({pair.Item.Style}) is nearest to {plainNearest[pair.Index]}.")))
            .Append(Invariant($"\nGrooves of its own: {ownGrooves.Min()} to {ownGrooves.Max()} a song; shared with another song: "))
            .Append(Invariant($"{sharedGrooves.Min()} to {sharedGrooves.Max()} a song; {ownFill.Count(own => own)} songs have a fill of their own."))
            .Append(Invariant($"\nBreaks under their drop: {breakDips.Average():0.0} dB on average, spread {Spread(breakDips):0.00} dB; "))
            .Append(Invariant($"intros under their verse spread {Spread([.. songs.Select(s => s.IntroDip).Where(float.IsFinite)]):0.00} dB; "))
            .Append(Invariant($"drops over their verse spread {Spread([.. songs.SelectMany(s => s.DropLifts)]):0.00} dB."))
            .Append(Invariant($"\nBuilds rise {rises.Min():+0.0;-0.0} to {rises.Max():+0.0;-0.0} dB over their length; "))
            .Append(Invariant($"{rises.Count(rise => rise is >= 4 and <= 6):0} of {rises.Length} climb 4 to 6 dB ("))
            .Append(string.Join(", ", songs.Where(s => s.BuildRises.Length > 0)
                .Select(s => $"{s.Title} {string.Join(" ", s.BuildRises.Select(r => Invariant($"{r:+0.0;-0.0}")))}")))
            .Append(").")
            .Append("\nGaps: ").Append(string.Join(", ", devices.Select(pair => Invariant($"{pair.Device} {pair.Share:P0}"))))
            .Append(Invariant($".\nDrum and bass has {songs.Where(s => s.Style == "drum and bass").Average(s => s.BrightShare):P1} "))
            .Append("of its energy from 2 to 8 kHz.\n");

        // Each song its own shape: how far its verses sit under their drops, its finales over their drops, its breaks under
        // their verses; and barriers that stand on different beats, not all in one deep hole.
        var verseDips = songs.SelectMany(song => song.DropLifts).ToArray();
        // Kept as one array per song, because the next step judges a song by all its finales at
        // once.
        var finaleLifts = songs.Select(song => song.FinaleLifts).ToArray();
        // The length is checked first, since All is true for an empty array and a song without a
        // finale would count as lifting.
        var lifting = finaleLifts.Count(lifts => lifts.Length > 0 && lifts.All(lift => lift is >= 0.5f and <= 1.5f));
        var breakUnders = songs.SelectMany(song => song.BreaksUnderVerse).ToArray();
        var holes = songs.SelectMany(song => song.Barriers).ToArray();
        // Sorted so that the middle entry can serve as the median; with an even count it is the
        // upper of the two middle ones.
        var depths = holes.Select(hole => hole.Depth).Order().ToArray();
        var deep = holes.Count(hole => hole.Depth >= 6) / (double)holes.Length;
        // The share of barriers on each beat of their four-bar phrase, most frequent first; the
        // report shows the first four.
        var beats = holes.GroupBy(hole => hole.Beat).Select(group => (Beat: group.Key, Share: group.Count() / (double)holes.Length))
            .OrderByDescending(pair => pair.Share).ToArray();
        // StudioGrooves holds a groove once per song, so the group's size is the number of songs
        // that play it, however many sections do.
        var studioUse = songs.SelectMany(song => song.StudioGrooves.Select(groove => (groove, song))).GroupBy(pair => pair.groove)
            .Select(group => (Groove: group.Key, Songs: group.Count(), Styles: group.Select(pair => pair.song.Style).Distinct().Count()))
            .OrderByDescending(use => use.Songs).ToArray();
        // A song lists each of its hook bars once, so a group of two or more means that different
        // songs share the bar.
        var sharedHookBars = songs.SelectMany(song => song.HookBars.Select(bar => (bar, song.Title))).GroupBy(pair => pair.bar)
            .Where(group => group.Count() > 1).Select(group => string.Join(" and ", group.Select(pair => pair.Title))).ToArray();
        // The lowest band's share without the shelving, so it shows what the band plays and not
        // what the master adds.
        float PlainLow(string style) => songs.Where(song => song.Style == style).Average(song => song.Plain.BandShares[0]);
        var subOverHouse = PlainLow("drum and bass") - PlainLow("house");
        // A list of titles, of which the report gives only the number.
        var gapsOpeningDrops = songs.Where(song => song.GapOpensADrop).Select(song => song.Title).ToArray();
        // What is appended from here on is for reading: no assertion below checks finales over
        // drops, barrier depths, studio grooves, shared hook bars or the gap between drum and bass
        // and house. The difference of two shares is multiplied by 100 to give percentage points.
        table.Append(Invariant($"\nVerses under their drops: {verseDips.Min():0.0} to {verseDips.Max():0.0} dB, spread {Spread(verseDips):0.00} dB; "))
            .Append(Invariant($"{lifting} songs have finales 0.5 to 1.5 dB over their drops (finales over drops {Range(finaleLifts.SelectMany(l => l))}); "))
            .Append(Invariant($"breaks under their verse by {Range(breakUnders)}, {breakUnders.Count(d => d < 2)} of {breakUnders.Length} less than 2 dB under."))
            .Append(Invariant($"\nBarriers' beats under the eight around them: median {depths[depths.Length / 2]:0.0} dB, {deep:P0} of {holes.Length} in a hole of 6 dB or more; "))
            .Append("on the beats of their phrase ").Append(string.Join(", ", beats.Take(4).Select(pair => Invariant($"{pair.Beat} {pair.Share:P0}"))))
            .Append(Invariant($"; {gapsOpeningDrops.Length} songs fall quiet in the first four bars of a drop."))
            .Append("\nStudio grooves: ").Append(string.Join(", ", studioUse.Select(use => Invariant($"{use.Groove} in {use.Songs} songs of {use.Styles} styles"))))
            .Append(Invariant($".\nHook bars shared: {sharedHookBars.Length}")).Append(string.Concat(sharedHookBars.Take(6).Select(pair => $"; {pair}")))
            .Append(Invariant($".\nWith the shelving off, drum and bass has {PlainLow("drum and bass"):P1} of its energy under 60 Hz, house {PlainLow("house"):P1}, {subOverHouse * 100:0.0} points apart.\n"));
        // Output and files are written before the first assertion, so a failing run still leaves
        // its figures and pictures to look at.
        var figures = table.ToString();
        TestContext.Current.TestOutputHelper?.WriteLine(figures);
        Directory.CreateDirectory(Songbook.Sources.PathOf(Output));
        File.WriteAllText(Songbook.Sources.PathOf($"{Output}/figures.md"), figures);
        // Takes the first song of each style in song order.
        var sheet = Sheet([.. songs.DistinctBy(song => song.Style)]);
        File.WriteAllBytes(Songbook.Sources.PathOf($"{Output}/spectrograms.jpg"), sheet);

        Assert.True(sameStyle >= 32, figures);
        Assert.True(plainSame >= 32, figures);
        // Bounds the shelves themselves, so that a style cannot meet the neighbour count above by
        // an extreme master setting.
        Assert.All(songs.Select(song => StyleMix.Of(song.Style)).Distinct(), mix =>
            Assert.All(new[] { mix.Sub, mix.Body, mix.Bite, mix.Air }, shelf => Assert.InRange(shelf, -3, 3)));
        Assert.True(apart.Average() <= 0.95, figures);
        // Drum and bass must have the highest average share below 60 Hz among the styles, by
        // whatever margin.
        Assert.Equal("drum and bass", songs.GroupBy(song => song.Style).MaxBy(style => style.Average(s => s.LowShare))!.Key);
        Assert.InRange(songs.Where(song => song.Style == "drum and bass").Average(song => song.BrightShare), 0.06f, 1);
        // The title is the failure message, as these two conditions are judged song by song.
        Assert.All(songs.Index(), pair => Assert.True(ownGrooves[pair.Index] >= 2 && ownFill[pair.Index], pair.Item.Title));
        // At least a third of the builds must climb 4 to 6 dB. Multiplying avoids integer
        // division: of 20 builds 7 suffice, as 21 >= 20, while 6 give 18 and fail.
        Assert.True(rises.Count(rise => rise is >= 4 and <= 6) * 3 >= rises.Length, figures);
        Assert.True(forms >= 12, figures);
        // No single way of falling quiet may fill more than half of the gaps; exactly half still
        // passes.
        Assert.All(devices, device => Assert.InRange(device.Share, 0, 0.5));
        // The breaks differ from song to song, from a breath to a breakdown; the builds climb by as much as they like.
        Assert.True(Spread(breakDips) >= 1.5, figures);
        // A trance breakdown, its kit and bass out, a thin pad and its tune played softly, falls about 10 dB under its drop.
        Assert.All(songs.Where(song => song.Style == "trance"), song =>
            Assert.All(song.BreakDips, dip => Assert.True(dip is >= 9 and <= 11, $"{song.Title}: {dip:0.0} dB\n{figures}")));
        // Nearly every barrier stands in a gap that the band sits out; the rest stand where a stretch's tune left none.
        Assert.All(songs.GroupBy(song => song.Style), style => Assert.True(style.Average(s => s.BarriersInRests) >= 0.9, figures));
        Assert.All(songs, song =>
        {
            // DropLifts holds finales as well as drops, so both must lie 4 to 6 dB over the last
            // verse before them.
            Assert.All(song.DropLifts, lift => Assert.InRange(lift, 4, 6));
            // The wide bound for all styles; trance has to meet the narrower 9 to 11 dB above too.
            Assert.All(song.BreakDips, dip => Assert.InRange(dip, 3.5f, 12));
            // NaN is not greater than 0, so this also fails a song that does not open with an
            // intro or has no verse after it.
            Assert.True(song.IntroDip > 0, song.Title);
        });
    }

    /// <summary>
    /// Taking a FormattableString puts off the formatting until the culture is given; the report
    /// then has decimal points on every machine.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Signs are written out and an empty sequence gives "none": 4.2 and 5.5 become "+4.2 to +5.5
    /// dB".
    /// </summary>
    private static string Range(IEnumerable<float> decibels) =>
        decibels.ToArray() is { Length: > 0 } all ? Invariant($"{all.Min():+0.0;-0.0} to {all.Max():+0.0;-0.0} dB") : "none";

    /// <summary>
    /// Shifts and scales each column to mean 0 and spread 1: a column of 1 and 3 has mean 2 and
    /// spread 1 and becomes -1 and 1. Needs at least one row, and rows as long as the first.
    /// </summary>
    private static float[][] Standardised(float[][] rows)
    {
        var columns = rows[0].Length;
        var means = Enumerable.Range(0, columns).Select(c => rows.Average(row => row[c])).ToArray();
        // The small addend keeps a column in which all songs agree from dividing by zero; its
        // values come out as 0 and do not affect the distance.
        var spreads = Enumerable.Range(0, columns)
            .Select(c => MathF.Sqrt(rows.Average(row => (row[c] - means[c]) * (row[c] - means[c]))) + 1e-6f).ToArray();
        return [.. rows.Select(row => row.Select((value, c) => (value - means[c]) / spreads[c]).ToArray())];
    }

    /// <summary>
    /// The standard deviation over all values, divided by their number and not by one less: 4 and 6
    /// give 1. An empty array gives 0.
    /// </summary>
    private static float Spread(float[] values) =>
        values.Length == 0 ? 0 : MathF.Sqrt(values.Average(v => (v - values.Average()) * (v - values.Average())));

    /// <summary>
    /// The squared distance; the root is left out because the callers only look for the smallest.
    /// </summary>
    private static float Distance(float[] a, float[] b) => a.Zip(b, (x, y) => (x - y) * (x - y)).Sum();

    /// <summary>Time across, pitch upwards on an octave scale from 30 Hz to 16 kHz, loudness from dark to bright.</summary>
    private static byte[] Sheet(Heard[] songs)
    {
        // Each song gets a strip of 170 pixels: 26 for its label and the 144 below for the
        // picture.
        const int width = 960, row = 170, label = 26;
        const float lowest = 30, highest = 16000;
        using var face = SKTypeface.FromFile(Songbook.Sources.PathOf("content/fonts/latin-light.ttf"));
        using var font = new SKFont(face, 18);
        using var surface = SKSurface.Create(new SKImageInfo(width, songs.Length * row));
        var canvas = surface.Canvas;
        {
            canvas.Clear(SKColors.Black);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            foreach (var (index, song) in songs.Index())
            {
                var frames = song.Listening.Frames;
                var top = index * row + label;
                var height = row - label;
                // Brightness is relative to the song's own loudest bin, so two strips do not show
                // which song is louder.
                var loudest = frames.Max(frame => frame.Max());
                using var picture = new SKBitmap(width, height);
                for (var x = 0; x < width; x++)
                {
                    // Spreads the frames over the width by integer division, skipping or repeating
                    // some as needed; x stays below width, so the index stays in range.
                    var frame = frames[x * frames.Length / width];
                    for (var y = 0; y < height; y++)
                    {
                        // Equal heights are equal ratios: y = 0 is 16 kHz, and halfway down is the
                        // geometric mean, about 693 Hz.
                        var hertz = lowest * MathF.Pow(highest / lowest, 1 - (float)y / height);
                        // HertzOf(1) serves as the width of a bin. The clamp keeps bin 0 out and
                        // stops at the last bin if the spectrum ends below the top of the scale.
                        var bin = Math.Clamp((int)(hertz / Listening.HertzOf(1)), 1, frame.Length - 1);
                        // Maps the 80 dB under the loudest bin to 0 to 1: -40 dB gives 0.5, and
                        // -80 dB or less is black. The tiny addend keeps the logarithm of a silent
                        // bin finite.
                        var level = Math.Clamp((10 * MathF.Log10(frame[bin] / loudest + 1e-12f) + 80) / 80, 0, 1);
                        picture.SetPixel(x, y, Heat(level));
                    }
                }

                using var image = SKImage.FromBitmap(picture);
                canvas.DrawImage(image, 0, top, SKSamplingOptions.Default);
                // The baseline lies 6 pixels above the picture, inside the strip's label space.
                canvas.DrawText($"{song.Style}: {song.Title}, {song.Tempo} bpm", 8, top - 6, SKTextAlign.Left, font, paint);
            }
        }

        using var sheet = surface.Snapshot();
        using var jpeg = sheet.Encode(SKEncodedImageFormat.Jpeg, 85);
        // Copies the bytes out before the encoded data is disposed at the end of the method.
        return jpeg.ToArray();
    }

    /// <summary>
    /// Runs from black at 0 through blue to yellow at 1: a level of 0.25 gives (0, 0.3, 0.5).
    /// Expects a level from 0 to 1, which the caller's clamp provides, as the channels are cast to
    /// bytes.
    /// </summary>
    private static SKColor Heat(float level)
    {
        var (r, g, b) = level < 0.5f
            ? (0, level * 2 * 0.6f, level * 2)
            : ((level - 0.5f) * 2, 0.6f + (level - 0.5f) * 0.8f, 1 - level);
        return new((byte)(r * 255), (byte)(g * 255), (byte)(b * 255));
    }

    /// <summary>One baked song, heard.</summary>
    private sealed record Heard(string Title, string Style, float Tempo, string Form, int IntroBars, Listening Listening,
        Listening Plain, float[] DropLifts, float[] BreakDips, float IntroDip, float[] BuildRises, string[] Grooves, string Fill,
        string[] Hushes, double CubesHeard, double BarriersInRests, float[] FinaleLifts, float[] BreaksUnderVerse,
        (float Depth, int Beat)[] Barriers, string[] StudioGrooves, string[] HookBars, bool GapOpensADrop)
    {
        /// <summary>The share of the energy below 60 Hz.</summary>
        public float LowShare => Listening.BandShares[0];

        /// <summary>The share of the energy from 2 to 8 kHz, where a break's snares and hats shine.</summary>
        public float BrightShare => Listening.BandShares[6] + Listening.BandShares[7];

        /// <summary>
        /// Turns a groove into text, so that grooves from different scores compare by what they
        /// play and not by name or object. The order of the rows counts: the same strokes listed in
        /// another order give another text. No groove gives an empty text.
        /// </summary>
        private static string Strokes(Groove? groove) => groove is null ? "" :
            string.Join(';', groove.Rows.Select(row => $"{row.Drum} {string.Join(',', row.Strokes)}"));

        /// <summary>
        /// Most figures come from the baked Ogg, but Plain is mixed afresh from the score without
        /// the style's shelving. The baked file must therefore belong to the score as it stands, or
        /// the section times will not fit the sound.
        /// </summary>
        public static Heard Of(int song)
        {
            var score = Songbook.Song(song);
            var sound = RecordingTests.Decode(RecordingTests.Baked($"bgm{song}", $"bgm{song}.ogg"));
            // One loudness per section, at the index of its section. The length is capped at what
            // is left of the sound, since a last section reaching past the decoded end would make
            // AsSpan throw.
            var loudness = score.Sections.Select(section => Loudness.Of(sound.AsSpan(
                Signal.Frames(score.TimeOf(section.FirstStep)),
                Math.Min(
                    sound.Length - Signal.Frames(score.TimeOf(section.FirstStep)),
                    Signal.Frames(section.Bars * score.BarSeconds)))))
                .ToArray();
            // Shares its index with loudness; Against looks up a section's kind here and its level
            // there.
            var kinds = score.Sections.Select(section => section.Kind).ToArray();

            // A build's last bar against its first.
            float Bar(int bar) => Loudness.Of(sound.AsSpan(Signal.Frames(bar * score.BarSeconds), Signal.Frames(score.BarSeconds)));
            // A build of one bar has no first and last to compare and is left out. For four bars
            // starting at bar 8, the result is bar 11 minus bar 8.
            var rises = score.Sections.Where(section => section.Kind == SectionKind.Build && section.Bars > 1)
                .Select(section => Bar(section.FirstBar + section.Bars - 1) - Bar(section.FirstBar)).ToArray();

            // Each peak against the last verse before it, and each break against the last peak before it.
            float[] Against(Func<SectionKind, bool> isThis, Func<SectionKind, bool> isThat, int sign) =>
            [
                .. Enumerable.Range(1, kinds.Length - 1).Where(i => isThis(kinds[i]))
                    .Select(i => (i, before: Array.FindLastIndex(kinds, i - 1, kind => isThat(kind))))
                    .Where(pair => pair.before >= 0)
                    .Select(pair => sign * (loudness[pair.i] - loudness[pair.before])),
            ];

            var chart = Encoding.UTF8.GetString(RecordingTests.Baked("note", $"note{song}.txt"));
            // The chart supplies the moments to listen at, the sound their strength.
            var (cubes, barriers) = Accents(sound, score, chart);

            // The grooves that the studio keeps for every song, by their strokes, wherever a section plays one.
            var studio = Studio.Load(Songbook.Sources).Grooves.ToDictionary(pair => Strokes(pair.Value), pair => pair.Key);
            // Found by strokes, so a section counts even if its score writes the studio's groove
            // out itself; a section without a groove gives an empty text.
            var studioGrooves = score.Sections.Select(section => Strokes(section.Groove))
                .Where(studio.ContainsKey).Select(strokes => studio[strokes]).Distinct().ToArray();

            // A hook's bars, in pitch and rhythm: the lead (or, where no lead plays, the voice) through the drops and finales.
            var peaks = score.Sections.Where(section => section.IsPeak).ToArray();
            // Keeps the notes that start within a peak; one held over from the section before does
            // not count.
            var tune = Band.Tune(score).Where(note => peaks.Any(peak =>
                note.Step >= peak.FirstStep && note.Step < peak.FirstStep + peak.Steps)).ToArray();
            // One role is chosen for the whole song: a lead anywhere in the peaks rules out the
            // voice.
            var hookRole = tune.Any(note => note.Role == Role.Lead) ? Role.Lead : Role.Voice;
            // Writes each bar as step in the bar, pitch and length, such as "0:69:4 4:72:4
            // 8:76:8", so the same bar matches wherever it stands, but not in another key. Soft
            // notes are dropped first, and bars with fewer than three notes left are too plain to
            // count as a hook.
            var hookBars = tune.Where(note => note.Role == hookRole && !note.IsSoft).GroupBy(note => note.Step / Phrase.StepsPerBar)
                .Where(bar => bar.Count() >= 3)
                .Select(bar => string.Join(' ', bar.OrderBy(note => note.Step).ThenBy(note => note.Pitch)
                    .Select(note => $"{note.Step % Phrase.StepsPerBar}:{note.Pitch}:{note.Length}")))
                .Distinct().ToArray();

            // Looks at the first four bars of drops only, not of finales: for a drop at step 64,
            // gaps from 64 up to but not including 128.
            var gapOpensADrop = score.Gaps.Any(gap => score.Sections.Any(section =>
                section.Kind == SectionKind.Drop && gap >= section.FirstStep && gap < section.FirstStep + 4 * Phrase.StepsPerBar));
            var firstVerse = Array.IndexOf(kinds, SectionKind.Verse);
            // Positive when the intro is quieter than the first verse. NaN marks a song that opens
            // otherwise or has no verse, for which IndexOf gives -1.
            var introDip = kinds[0] == SectionKind.Intro && firstVerse > 0 ? loudness[firstVerse] - loudness[0] : float.NaN;
            // The arguments are matched by position, and several neighbours share a type, so a
            // swapped pair would still compile. The sign given to Against makes the expected
            // direction positive: a break at -16 after a drop at -10 gives -1 * (-16 + 10) = 6
            // under it.
            return new(score.Title, score.Style, score.Tempo,
                string.Join(' ', score.Sections.Select(section => $"{section.Kind}{section.Bars}")),
                kinds[0] == SectionKind.Intro ? score.Sections[0].Bars : 0,
                Listening.Of(sound, score.StepSeconds),
                Listening.Of(SongJobs.Mix(score, styled: false), score.StepSeconds),
                Against(kind => kind is SectionKind.Drop or SectionKind.Finale, kind => kind == SectionKind.Verse, 1),
                Against(kind => kind == SectionKind.Break, kind => kind is SectionKind.Drop or SectionKind.Finale, -1),
                introDip, rises,
                [.. score.Sections.Where(section => section.Groove is not null).Select(section => Strokes(section.Groove))],
                Strokes(score.Fill), [.. score.HushAt.Values.Select(hush => hush.ToString().ToLowerInvariant())], cubes, barriers,
                Against(kind => kind == SectionKind.Finale, kind => kind == SectionKind.Drop, 1),
                Against(kind => kind == SectionKind.Break, kind => kind == SectionKind.Verse, -1),
                Holes(sound, score, chart), studioGrooves, hookBars, gapOpensADrop);
        }

        /// <summary>
        /// Each barrier's beat against the eight beats around it, in decibels of their power over the beat, and the beat of
        /// its phrase of four bars on which it stands.
        /// </summary>
        private static (float Depth, int Beat)[] Holes(Vector2[] sound, Score score, string chart)
        {
            var beat = score.StepSeconds * Phrase.StepsPerBeat;
            // The mean power over one beat, in decibels. A time before the start reads the first
            // beat; one at or past the end has no frames and gives the floor of 1e-12, or -120 dB.
            float Power(double time)
            {
                var start = Math.Clamp(Signal.Frames(time), 0, sound.Length);
                var span = sound.AsSpan(start, Math.Min(Signal.Frames(beat), sound.Length - start));
                var power = 1e-12;
                foreach (var frame in span)
                    power += frame.LengthSquared() / Math.Max(1, span.Length);
                return (float)(10 * Math.Log10(power));
            }

            // A barrier is a line with h, H or j in one of its three lanes. The last line break is
            // trimmed first, since an empty line would have no lanes to slice.
            return
            [
                .. chart.TrimEnd('\n').Split('\n').Select(line => line.Split('\t'))
                    .Where(cells => string.Concat(cells[1..4]).Any(code => code is 'h' or 'H' or 'j'))
                    .Select(cells => double.Parse(cells[0], CultureInfo.InvariantCulture) - ChartShift.Seconds)
                    .Select(time =>
                    {
                        // Rounds to the nearest step, because a time read from text may fall a
                        // hair short of its step and would be cut down to the one before.
                        var step = (int)Math.Round(time / score.StepSeconds);
                        var section = score.Sections.Last(section => section.FirstStep <= step);
                        // Four beats on either side without the barrier's own, which would
                        // otherwise pull the average towards itself. The mean is taken over
                        // decibels, not over power.
                        var around = new[] { -4, -3, -2, -1, 1, 2, 3, 4 }.Select(k => Power(time + k * beat)).Average();
                        // A four-bar phrase has 4 * 16 / 4 = 16 beats, counted from the section's
                        // start: step 132 in a section from step 64 is beat 68 / 4 = 17, which
                        // leaves 1, shown as beat 2.
                        var phraseBeat = (step - section.FirstStep) / Phrase.StepsPerBeat % (4 * Phrase.StepsPerBar / Phrase.StepsPerBeat);
                        // Positive when the barrier's beat is quieter: -12 dB around it and -20 dB
                        // on it make a depth of 8.
                        return (around - Power(time), phraseBeat + 1);
                    }),
            ];
        }

        /// <summary>
        /// The share of cubes that strike louder than the beats of the bar around them, and of barriers that stand where it is
        /// quieter than there.
        /// </summary>
        private static (double Cubes, double Barriers) Accents(Vector2[] sound, Score score, string chart)
        {
            // Takes the shift off the chart's times, so that they match the sound, and runs the
            // three lanes together.
            var lines = chart.TrimEnd('\n').Split('\n').Select(line => line.Split('\t'))
                .Select(cells => (
                    Time: double.Parse(cells[0], CultureInfo.InvariantCulture) - ChartShift.Seconds,
                    Codes: string.Concat(cells[1..4])))
                .ToArray();
            // Only lines whose lanes together hold a single B or b; a beat that shares its line
            // with another code is left out.
            var beats = lines.Where(line => line.Codes is "B" or "b").Select(line => line.Time).ToArray();
            // A barrier keeps the road clear around it, which at a fast tempo may leave no beat within half a bar: then the
            // nearest beat on either side stands for the beats around it.
            float Around(double time)
            {
                // Leaves out a beat within 10 ms of the moment, so that a moment is not compared
                // with itself.
                var others = beats.Where(beat => Math.Abs(beat - time) > 0.01).ToArray();
                var near = others.Where(beat => Math.Abs(beat - time) <= score.BarSeconds / 2).ToArray();
                // Taking the last beat before and the first after gives the nearest ones only
                // while the chart's lines are in order of time.
                if (near.Length == 0)
                    near = [.. others.Where(beat => beat < time).TakeLast(1), .. others.Where(beat => beat > time).Take(1)];
                // Without any other beat the result is NaN; a comparison with NaN is false, so
                // such a cube or barrier counts as not standing out.
                return near.Select(beat => Level(sound, beat)).DefaultIfEmpty(float.NaN).Average();
            }

            // The comparison is strict: a cube exactly as strong as its surroundings does not
            // stand out.
            var cubes = lines.Where(line => line.Codes is "C" or "c")
                .Select(line => Level(sound, line.Time) > Around(line.Time)).ToArray();
            var barriers = lines.Where(line => line.Codes.Any(code => code is 'h' or 'H' or 'j'))
                .Select(line => Level(sound, line.Time) < Around(line.Time)).ToArray();
            // A chart without barriers scores 1, so it does not drag its style's average down.
            // Cubes have no such case: Average throws if the chart has none.
            return (cubes.Average(loud => loud ? 1.0 : 0), barriers.Length == 0 ? 1 : barriers.Average(quiet => quiet ? 1.0 : 0));
        }

        /// <summary>The strength of what strikes at a moment: its power over the next 40 ms, in decibels.</summary>
        private static float Level(Vector2[] sound, double time)
        {
            // Keeps the window inside the sound: at or past the end it is empty, the loop does not
            // run, and the level is the floor of -120 dB.
            var start = Math.Clamp(Signal.Frames(time), 0, sound.Length);
            var span = sound.AsSpan(start, Math.Min(Signal.Frames(0.04), sound.Length - start));
            // Starts just above zero, so that silence gives a finite level instead of minus
            // infinity.
            var power = 1e-12;
            foreach (var frame in span)
                power += frame.LengthSquared() / span.Length;
            return (float)(10 * Math.Log10(power));
        }
    }
}
