/*
 * Moves scrolling content by drag, wheel, bar and code, and lets steps pass until it rests. List
 * builds the view that most tests here share, with 5600 - 600 = 5000 units to scroll. The
 * content's position grows from 0 at the top, where the normalized position is 1, to 5000 at the
 * end, where it is 0.
 */
namespace Kestrune.Engine.Tests.Canvas;

public class ScrollTests : CanvasTest
{
    [Fact]
    public void The_content_follows_a_drag_and_coasts_only_when_flung()
    {
        var view = List();
        // 20 still steps before the release leave no speed to coast with, so the content stays at
        // the 200 units of the drag.
        Drag(Pixel(0, -100), Pixel(0, 100), restSteps: 20);
        Seconds(1);
        Assert.Equal(200, view.Content.AnchoredPosition.Y, 1f);

        Drag(Pixel(0, -100), Pixel(0, 100));
        Seconds(4);
        var rest = view.Content.AnchoredPosition.Y;
        // 200 from before and 200 from this drag make 400; the rest comes from coasting.
        Assert.InRange(rest, 600, 1100);
        Seconds(1);
        Assert.Equal(rest, view.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void Content_pulled_or_put_past_its_end_springs_back_even_in_a_frozen_game()
    {
        var view = List();
        GameTime.Scale = 0;
        Drag(Pixel(0, 200), Pixel(0, -200), restSteps: 20);
        // The pull of 400 units moves the content by 200 at most, because it resists past its end.
        Assert.InRange(view.Content.AnchoredPosition.Y, -200, -50);
        Seconds(1.5f);
        Assert.Equal(0, view.Content.AnchoredPosition.Y, 0.02f);

        view.Content.AnchoredPosition = new(0, -700);
        Seconds(1.5f);
        Assert.Equal(1, view.NormalizedPosition, 1e-4f);
    }

    [Fact]
    public void The_wheel_and_the_bar_move_the_content_within_its_range()
    {
        var view = List();
        var bar = Place(20, 600, x: 350).Add(new Scrollbar { View = view });
        bar.Value = 0.5f;
        Assert.Equal(2500, view.Content.AnchoredPosition.Y, 0.1f);

        Queue.PointerMove(Pixel(0, 0));
        Queue.Scroll(-100);
        Seconds(1);
        Assert.Equal(5000, view.Content.AnchoredPosition.Y, 0.1f);

        // The press is near the bar's lower end, where the handle stands while the content is at
        // its end; a release 100 above the bar must not pass 1.
        Drag(Pixel(350, -290), Pixel(350, 400));
        Assert.Equal(1, bar.Value, 1e-4f);
    }

    [Fact]
    public void A_long_list_draws_only_what_shows_in_few_batches_and_scrolls_without_allocating()
    {
        var view = List();
        void ScrollThrough()
        {
            for (var i = 0; i <= 50; i++)
            {
                view.NormalizedPosition = i / 50f;
                Steps(1);
                Draw();
            }
        }

        ScrollThrough();
        Assert.Equal(0, Allocations.Least(ScrollThrough));

        var list = Draw();
        // After the run 6 cards fill the window, with one quad for the image and one per letter: 6
        // * 5 * 4 = 120.
        Assert.Equal(6 * (1 + "Card".Length) * 4, list.Vertices.Length);
        Assert.Equal(2, list.Batches.Length);
        Assert.Equal(new Rect(50, 150, 300, 300), list.Batches[0].Brush.Clip);
    }

    [Fact]
    public void A_snap_list_settles_on_an_item_after_a_drag_a_click_or_the_wheel()
    {
        var list = Place(400, 600).Add<SnapList>();
        var panel = Place(0, 0, parent: list.Owner);
        var items = Enumerable.Range(0, 6).Select(i => Place(400, 80, y: 80 * i, parent: panel)).ToArray();
        items[3].Add(new Label { Text = "three" });
        list.Begin(panel, items, Place(0, 0, y: 20, parent: list.Owner), startIndex: 1);
        list.Snapped += index => Events.Add($"{index}");
        Assert.Equal(20, items[1].Position.Y, 0.01f);

        // 180 units at 80 an item are 2.25 items, so the list passes 2 and settles on 3.
        Drag(Pixel(0, 100), Pixel(0, -80), restSteps: 20);
        Seconds(1);
        Assert.Equal((3, "three", "2 3"), (list.SelectedIndex, list.SelectedText, TakeEvents()));
        Assert.Equal(20, items[3].Position.Y, 0.01f);

        Tap(0, -60);
        Assert.Equal(2, list.SelectedIndex);
        Queue.Scroll(20);
        Steps(1);
        Assert.Equal(5, list.SelectedIndex);
    }

    /// <summary>56 cards of 100 units behind a window of 600.</summary>
    private ScrollView List()
    {
        var window = Place(600, 600).Add<RectMask>().Owner;
        var content = new RectObject("content", window).Place(Anchor.Top, Vector2.Zero, new(600, 0));
        content.Add(new LayoutRow { Axis = Axis.Vertical, FitsContent = true });
        for (var i = 0; i < 56; i++)
            Place(600, 100, parent: content).Add<Image>().Owner.Add(new Label { Text = "Card" });
        var view = window.Add(new ScrollView { Content = content });
        // The layout row gives the content its height in a step; before it the view would have no
        // range.
        Steps(1);
        return view;
    }
}
