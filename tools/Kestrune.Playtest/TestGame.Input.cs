namespace Kestrune.Playtest;

// What a player can do: point and press keys.
public sealed partial class TestGame
{
    /// <summary>A second press sooner than this counts as a double click, and is ignored.</summary>
    private const double PressGap = 0.55;

    /// <summary>A control that has stood still for this many steps is no longer sliding in.</summary>
    private const int SettledSteps = 3;

    private DateTimeOffset lastPress;

    /// <inheritdoc cref="Tap(SceneObject)"/>
    public void Tap(Component control) => Tap(control.Owner);

    /// <summary>Waits until a control is in view, uncovered and at rest, and clicks it.</summary>
    public void Tap(SceneObject control)
    {
        Session.Tap(UntilTappable(control));
        lastPress = Session.Clock.GetUtcNow();
        CheckErrors();
    }

    /// <inheritdoc cref="UntilTappable(SceneObject)"/>
    public Vector2 UntilTappable(Component control) => UntilTappable(control.Owner);

    /// <summary>
    /// Waits until the game takes presses and a control is in view, uncovered and at rest, as a player waits for a popup
    /// to open before reading it.
    /// </summary>
    /// <returns>Where a press would land on it.</returns>
    public Vector2 UntilTappable(SceneObject control)
    {
        UntilPressesAreTaken();
        var target = (RectObject)control;
        Vector2? point = null;
        var stillFor = 0;
        Until($"{control} can be tapped", () =>
        {
            var now = HitTest.PointOn(target);
            stillFor = now is not null && point is not null && Vector2.Distance(now.Value, point.Value) < 4 ? stillFor + 1 : 0;
            point = now;
            return stillFor >= SettledSteps;
        });
        return point!.Value;
    }

    /// <summary>Whether a button is on the screen, uncovered, and answers a press rather than showing that it rests.</summary>
    public static bool IsOffered(Button button) => button.Interactable && HitTest.PointOn(button.RectObject) is not null;

    public void Press(Key key)
    {
        Session.Press(key);
        CheckErrors();
    }

    /// <summary>Presses the back key, once the game takes presses again.</summary>
    public void Back()
    {
        UntilPressesAreTaken();
        Press(Key.Back);
    }

    private void UntilPressesAreTaken() => Until(
        "the game takes presses",
        () => !ButtonHandler.IsBlock() && Math.Abs((Session.Clock.GetUtcNow() - lastPress).TotalSeconds) >= PressGap);
}
