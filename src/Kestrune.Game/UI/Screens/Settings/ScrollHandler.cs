namespace Kestrune.Game.UI.Screens;

/// <summary>Stops the scrolling sound shortly after the player lets go of the list on its object.</summary>
public sealed class ScrollHandler : Element, IDragHandler
{
    private static readonly Wait UntilSilence = Wait.Seconds(0.2f);

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        StopAllRoutines();
        StartRoutine(UntilSilence.Then(App.Manager.Sound.StopScroll));
    }
}
