/*
 * Lays out a titled page of text as a scrolling list under a fixed bar. Build creates the canvas,
 * turns each block of the page into a label through AddBlock, adds the bar with the close button,
 * and at last attaches the page to the view's owner.
 */
namespace Kestrune.Game.Scenes;

/// <summary>The look of a page of text. It has a canvas of its own, so that it can open in either scene.</summary>
public static class PolicyPage
{
    private const float Depth = 20;
    private const float BarHeight = 108;
    private const float TextWidth = 696;

    private static readonly TextLook Prose = Theme.Body with { Size = 28, Color = Theme.Pale };

    public static void Build(WebView view, TextPage page)
    {
        view.canvas = CanvasRoot.Create("Page", parent: null, Depth);
        var root = view.canvas.RectObject;
        root.Backdrop(darkness: 1);

        var list = root.List(At.Fill(0, 0, 0, BarHeight), spacing: 18, padding: 44);
        foreach (var block in page.Blocks)
            AddBlock(list.Content, block);
        // The scrollbar starts 16 below the bar, at 124 from the top, so that the bar does not
        // cover its end.
        root.Scrollbar(list, top: BarHeight + 16, bottom: 16);

        var top = At.Across(Anchor.Top, -BarHeight / 2, BarHeight);
        var bar = root.Plate(Theme.PanelBright, top, PlateShape.Square, shade: 0.3f).RectObject;
        bar.Block(Theme.Coin, At.Across(Anchor.Bottom, 0, 3));
        bar.Text(Theme.Heading with { Size = 44 }, At.Left(52, 0, 600, 70), page.Title);
        view.buttonClose = bar.CloseButton();
        root.SetParent(view.Owner);
    }

    private static void AddBlock(RectObject column, TextPage.Block block)
    {
        const float headingRoom = 78;
        const float indent = 36;
        if (block.Kind == TextPage.BlockKind.Heading)
        {
            var heading = Theme.Heading with { Size = 32, Color = Theme.Coin };
            // The text sits at the bottom of its room of 78, so the spare height separates it from
            // the block before.
            column.Text(heading, At.Left(0, 0, TextWidth, headingRoom), block.Text).Alignment = Anchor.BottomLeft;
            return;
        }

        var isItem = block.Kind == TextPage.BlockKind.Item;
        var label = column.Text(Prose, At.Left(0, 0, TextWidth - (isItem ? 2 * indent : 0), 0), block.Text);
        (label.SmallestScale, label.LineHeight) = (1, 1.4f);
        // The label starts with height 0 and grows to its wrapped text. An item's diamond hangs at
        // x -32, inside the 36 that the narrower label gives up on that side.
        label.Owner.Add(new FitToText { Axis = Axis.Vertical });
        if (isItem)
            label.RectObject.Plate(Theme.Coin, At.TopLeft(-indent + 4, -20, 14, 14), PlateShape.Diamond);
    }
}
