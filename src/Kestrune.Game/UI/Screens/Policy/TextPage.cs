/*
 * Parses HTML with AngleSharp into a title and a flat list of text blocks, which keep the
 * document's order because a single query selects them.
 */
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Kestrune.Game.UI.Screens;

/// <summary>The words of an HTML page: its title, and its headings, paragraphs and list items in order.</summary>
public sealed record TextPage(string Title, IReadOnlyList<TextPage.Block> Blocks)
{
    public enum BlockKind { Heading, Paragraph, Item }

    public static TextPage Parse(string html)
    {
        using var document = new HtmlParser().ParseDocument(html);
        return new TextPage(document.Title ?? "", [.. document.QuerySelectorAll("h2, h3, p, li").Select(Read)]);
    }

    private static Block Read(IElement element)
    {
        // Only h2 and h3 reach the default, as the query admits no other tags.
        var kind = element.LocalName switch
        {
            "p" => BlockKind.Paragraph,
            "li" => BlockKind.Item,
            _ => BlockKind.Heading,
        };
        // Line breaks and indentation collapse, so "a\n  b" becomes "a b".
        var words = element.TextContent.Split([' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return new Block(kind, string.Join(' ', words));
    }

    public readonly record struct Block(BlockKind Kind, string Text);
}
