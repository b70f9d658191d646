/*
 * Checks how a count picks its word form: KindOf sorts a number by the rules of a language, and
 * Choose uses that kind to replace a bracketed list of forms with one of them. The placeholder {0}
 * is left in the text for later formatting.
 */
using Kestrune.Engine.Device;

namespace Kestrune.Engine.Tests.Text;

public class CountFormsTests
{
    private const string Russian = "{0} [one:АЛМАЗ; few:АЛМАЗА; many:АЛМАЗОВ]";

    /// <summary>
    /// Russian goes by the last digit unless the last two are 11 to 14: 21 and 101 are One, 22 is
    /// Few, but 11, 12 and 111 are Many.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Russian, new long[] { 1, 21, 101, 1001 }, CountForms.One)]
    [InlineData(SystemLanguage.Russian, new long[] { 2, 4, 22, 34, 102 }, CountForms.Few)]
    [InlineData(SystemLanguage.Russian, new long[] { 0, 5, 11, 12, 14, 19, 25, 111, 112, 1000 }, CountForms.Many)]
    [InlineData(SystemLanguage.French, new long[] { 0, 1 }, CountForms.One)]
    [InlineData(SystemLanguage.Portuguese, new long[] { 0, 1 }, CountForms.One)]
    [InlineData(SystemLanguage.French, new long[] { 2, 100 }, CountForms.Other)]
    [InlineData(SystemLanguage.German, new long[] { 1 }, CountForms.One)]
    [InlineData(SystemLanguage.German, new long[] { 0, 2, 11, 21 }, CountForms.Other)]
    [InlineData(SystemLanguage.Japanese, new long[] { 0, 1, 2 }, CountForms.Other)]
    public void Each_language_sorts_whole_numbers_into_its_own_kinds(SystemLanguage language, long[] counts, string kind) =>
        Assert.All(counts, count => Assert.Equal(kind, CountForms.KindOf(language, count)));

    /// <summary>
    /// The form must fit the rounded number that a player reads: 1.4 shows as 1 and takes One, 1.5
    /// shows as 2 and takes Few.
    /// </summary>
    [Theory]
    [InlineData(1.0, "{0} АЛМАЗ")]
    [InlineData(1.4, "{0} АЛМАЗ")]
    [InlineData(1.5, "{0} АЛМАЗА")]
    [InlineData(12.0, "{0} АЛМАЗОВ")]
    [InlineData(null, "{0} АЛМАЗОВ")]
    public void The_number_as_it_is_shown_picks_the_form(double? count, string expected) =>
        Assert.Equal(expected, CountForms.Choose(Russian, SystemLanguage.Russian, count));

    [Fact]
    public void Other_brackets_stay_and_a_missing_form_falls_back_to_other()
    {
        Assert.Equal("[{0}] [x:y] GEM", CountForms.Choose("[{0}] [x:y] [one:GEM; other:GEMS]", SystemLanguage.English, 1));
        // Russian sorts 5 as Many, which is not listed, so Other is used. The next text lacks
        // Other too and gets the one form that it has.
        Assert.Equal("GEMS", CountForms.Choose("[one:GEM; other:GEMS]", SystemLanguage.Russian, 5));
        Assert.Equal("JUWEL", CountForms.Choose("[one:JUWEL]", SystemLanguage.German, 5));
    }
}
