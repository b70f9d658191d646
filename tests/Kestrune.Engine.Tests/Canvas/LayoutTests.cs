/*
 * Checks where anchors and rows put rectangles, in canvas units or, through HitTest.ScreenRect, in
 * pixels.
 */
namespace Kestrune.Engine.Tests.Canvas;

public class LayoutTests : CanvasTest
{
    [Fact]
    public void Anchored_rectangles_follow_their_parent_and_the_screen()
    {
        var panel = new RectObject("panel", Root).Stretch(left: 100, top: 200);
        var corner = new RectObject("corner", panel).Place(Anchor.TopRight, new(-20, -40), new(100, 60));
        // Two units make a pixel: the panel spans 100 to 800 and 0 to 1000 units, so 350 by 500
        // pixels.
        Assert.Equal(new Rect(50, 0, 350, 500), HitTest.ScreenRect(panel));
        Assert.Equal(new Rect(340, 450, 50, 30), HitTest.ScreenRect(corner));

        Display.Resize(800, 1600);
        Steps(1);
        Assert.Equal(new Rect(680, 1300, 100, 60), HitTest.ScreenRect(corner));

        corner.LocalPosition = Vector3.Zero;
        // The panel is now 700 by 1400 units, and its centre lies half of that from its top right
        // corner.
        Assert.Equal(new Vector2(-350, -700), corner.AnchoredPosition);
    }

    [Fact]
    public void A_row_lines_up_its_active_children_and_fits_the_text_in_them()
    {
        var row = Place(0, 100).Add(new LayoutRow { Spacing = 10, Padding = new(Left: 30, Right: 5), FitsContent = true });
        var icon = Place(40, 40, parent: row.Owner);
        Place(500, 40, parent: row.Owner).SetActive(false);
        var label = Place(0, 40, parent: row.Owner).Add(new Label { Text = "1,250" });
        label.Owner.Add<FitToText>();
        Steps(1);

        Assert.InRange(label.PreferredWidth, 60, 100);
        // 30 + 40 + 10 + 5 = 85 beside the label; the inactive child takes neither width nor
        // spacing.
        Assert.Equal(85 + label.PreferredWidth, row.RectObject.Size.X, 0.01f);
        Assert.Equal(row.RectObject.Rect.X + 50, icon.LocalPosition.X, 0.01f);
        Assert.Equal(row.RectObject.Rect.XMax - 5, label.Owner.LocalPosition.X + label.PreferredWidth / 2, 0.01f);
    }
}
