/*
 * Checks which object a pointer hits and which events a gesture gives. Gestures go into the queue
 * and are handled by steps; recorders write what they receive into the shared Events list, which
 * TakeEvents returns and empties. Hover lasts from one gesture to the next, so the expected text
 * of a later gesture depends on the earlier ones.
 */
namespace Kestrune.Engine.Tests.Canvas;

public class PointerTests : CanvasTest
{
    [Fact]
    public void The_frontmost_target_is_hit_unless_a_mask_or_a_group_takes_it_away()
    {
        var back = Place(600, 600).Add<Button>().RectObject;
        var window = Place(200, 200).Add<RectMask>().RectObject;
        var front = Place(400, 400, parent: window).Add(new Image { RaycastTarget = true }).RectObject;
        Place(600, 600).Add<Image>();
        // The front is 400 wide but the mask cuts it to 200, so at 150 the back is hit; 350 is
        // outside both. The last image covers the middle but is no raycast target.
        Assert.Equal([front, back, null], new[] { 0, 150, 350 }.Select(x => HitTest.At(Pixel(x, 0))));
        Assert.Same(back, HitTest.At(HitTest.PointOn(back)!.Value));

        window.Add(new CanvasGroup { BlocksRaycasts = false });
        Assert.Same(back, HitTest.At(Pixel(0, 0)));

        var top = Scene.Add(CanvasRoot.Create("top", null, depth: 5).RectObject);
        var cover = new RectObject("cover", top).Stretch().Add<Button>();
        Assert.Null(HitTest.PointOn(back));
        cover.Owner.LocalScale = Vector3.Zero;
        Assert.NotNull(HitTest.PointOn(back));
    }

    [Fact]
    public void A_click_needs_a_release_over_the_same_interactable_button()
    {
        var button = RecordedButton(Root);
        Tap(0, 0);
        Assert.Equal("enter down up click", TakeEvents());

        Drag(Pixel(0, 0), Pixel(300, 0));
        // No enter comes first, since the tap left the pointer over the button.
        Assert.Equal("down exit up", TakeEvents());

        button.Interactable = false;
        Tap(0, 0);
        Assert.Equal("enter down up", TakeEvents());

        (button.Interactable, EventSystem.Current.Enabled) = (true, false);
        Tap(0, 0);
        // With the event system off the hover ends, and the tap itself reports nothing.
        Assert.Equal("exit", TakeEvents());
    }

    [Fact]
    public void A_button_hidden_while_held_is_released_but_not_clicked()
    {
        var button = RecordedButton(Root);
        Queue.PointerDown(Pixel(0, 0));
        Steps(1);
        button.Owner.SetActive(false);
        Queue.PointerUp(Pixel(0, 0));
        Steps(1);
        Assert.Equal("enter down up", TakeEvents());
    }

    [Theory]
    [InlineData(29, "enter down up click")]
    [InlineData(31, "enter down begin up end")]
    public void A_drag_past_the_threshold_takes_the_gesture_from_a_button(float pixels, string expected)
    {
        EventSystem.Current.DragThreshold = 30;
        RecordedButton(Place(600, 600).Add(new DragRecorder(Events)).Owner);
        // Even 31 pixels are just 62 units, still on the button that reaches 100 from its centre,
        // so it is the threshold that prevents the click.
        Drag(Pixel(0, 0), Pixel(0, 0) + new Vector2(0, pixels));
        Assert.Equal(expected, TakeEvents());
    }

    [Fact]
    public void A_toggle_reports_only_real_changes()
    {
        var toggle = Place(100, 100).Add<Toggle>();
        toggle.ValueChanged += isOn => Events.Add($"{isOn}");
        Tap(0, 0);
        // The tap has turned it on already, so this reports nothing.
        toggle.IsOn = true;
        toggle.IsOn = false;
        Assert.Equal("True False", TakeEvents());
    }

    /// <summary>
    /// The recorder sits on the button's own object, so raw pointer events and the click land in
    /// one list in order.
    /// </summary>
    private Button RecordedButton(SceneObject parent)
    {
        var button = Place(200, 200, parent: parent).Add(new PressRecorder(Events)).Owner.Add<Button>();
        button.Clicked += Note("click");
        return button;
    }

    private sealed class PressRecorder(List<string> events) : Component, IPressHandler, IHoverHandler
    {
        public void OnPointerDown(PointerEvent pointer) => events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => events.Add("up");

        public void OnPointerEnter(PointerEvent pointer) => events.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => events.Add("exit");
    }

    private sealed class DragRecorder(List<string> events) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => events.Add("begin");

        public void OnEndDrag(PointerEvent pointer) => events.Add("end");
    }
}
