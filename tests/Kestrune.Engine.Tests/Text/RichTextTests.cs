/*
 * Checks the parser that turns tagged text into plain characters, with a style for each at the
 * same index and sprites that take a place among the characters. Parse is given the style that
 * holds outside all tags, and the expected values here build on Plain's size of 40 and spacing of
 * 1.
 */
namespace Kestrune.Engine.Tests.Text;

public class RichTextTests : EngineTest
{
    private static readonly TextStyle Plain = new(40, FontWeight.SemiBold, Spacing: 1);

    private readonly RichText text = new();

    /// <summary>
    /// Percentages count from the size around them: 120% of 40 is 48. An em is the font size, so
    /// 0.75em adds 30 to the spacing of 1. A closing tag ends the latest one of its own name, even
    /// an unknown style, and does nothing if none is open. Values that make no sense change
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("<size=120%>x", 48, FontWeight.SemiBold, 1)]
    [InlineData("<size=22><size=50%>a</size>x", 22, FontWeight.SemiBold, 1)]
    [InlineData("<style=light><cspace=0.75em>x</cspace>", 40, FontWeight.Light, 31)]
    [InlineData("<cspace=5><style=regular>a</cspace>x</style>", 40, FontWeight.Regular, 1)]
    [InlineData("</b></size><b>x", 40, FontWeight.ExtraBold, 1)]
    [InlineData("<style=bold><style=unheard>a</style>x", 40, FontWeight.ExtraBold, 1)]
    [InlineData("<size=huge><size=-3><cspace=NaN>x", 40, FontWeight.SemiBold, 1)]
    public void Tags_style_what_follows_however_they_are_balanced(string source, float size, FontWeight weight, float spacing)
    {
        text.Parse(source, Plain);
        Assert.Equal(new TextStyle(size, weight, spacing), text.Styles[text.Characters.IndexOf('x')]);
        Assert.DoesNotContain("<", text.Characters.ToString());
    }

    [Theory]
    [InlineData("1 < 2 <b>and</b> 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("<name> <> </> <b", "<name> <> </> <b")]
    public void What_is_not_a_tag_stays_text(string source, string expected)
    {
        text.Parse(source, Plain);
        Assert.Equal(expected, text.Characters.ToString());
    }

    [Fact]
    public void Only_a_tinted_sprite_takes_the_colour_around_it()
    {
        // Has to be in place before Parse, which looks the sprites up by name.
        InlineSprites.Use(name => new Sprite(new Texture(name, 4, 4)));
        text.Parse(
            "<color=#FF2E74FF><sprite name=\"coin\" tint=1><sprite name=\"speedmeter\" ></color><sprite name=dropdown>a", Plain);
        Assert.Equal(["coin", "speedmeter", "dropdown"], text.Sprites.Values.Select(sprite => sprite!.Name));
        // The sprites come first, one style each. The untinted ones are white even inside the
        // colour tag, while the letter has no colour of its own.
        Assert.Equal([Color.Hex("FF2E74"), Color.White, Color.White, null], text.Styles.Select(style => style.Color));
    }
}
