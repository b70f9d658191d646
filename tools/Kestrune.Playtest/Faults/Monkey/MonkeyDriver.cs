/*
 * Plays at random through the input queue, in menus as well as on the road. Each move is an
 * iterator that sends input and yields how many steps to wait; Act, called once a step, counts the
 * wait down and resumes the move, or picks the next one when none is under way. Glance tells which
 * moves suit the moment and which controls can be pressed. All choices draw on one seeded source,
 * so an added or reordered draw changes everything that follows it.
 */
namespace Kestrune.Playtest;

/// <summary>Points and presses at random. It prefers controls that it has seldom tried, and at times it drives well.</summary>
internal sealed class MonkeyDriver(int seed) : Driver
{
    private const int Second = Runtime.StepsPerSecond;

    private static readonly Key[] Arrows = [Key.Left, Key.Right, Key.Up, Key.Down];

    private readonly RandomSource random = new(seed);
    private readonly Dictionary<string, int> tapCounts = [];
    private IEnumerator<int>? move;
    private InputQueue input = null!;
    private int stepsToWait;
    private bool isHasty;

    /// <summary>Hears what each move is.</summary>
    public event Action<string>? Moved;

    public bool MayQuit { get; init; } = true;

    public int Taps => tapCounts.Values.Sum();

    public IEnumerable<string> ControlsTapped => tapCounts.Keys;

    private Vector2 Anywhere => new(random.Range(0f, Display.Width), random.Range(0f, Display.Height));

    public override void Act(InputQueue input)
    {
        this.input = input;
        // A yield of 3 skips two calls and resumes on the third; 0 and 1 both resume on the next
        // call.
        if (--stepsToWait > 0)
            return;
        move ??= NextMove().GetEnumerator();
        if (move.MoveNext())
            stepsToWait = move.Current;
        else
            move = null;
    }

    /// <summary>Drops the move under way, and lifts the pointer where it will click nothing.</summary>
    public void LetGo()
    {
        // A dropped tap or drag never reaches its own PointerUp, so the pointer is lifted here.
        // The queue is null until the first Act.
        input?.PointerUp(-Vector2.One);
        (move, stepsToWait) = (null, 0);
    }

    /// <summary>A move yields the steps to wait before it goes on.</summary>
    private IEnumerable<int> NextMove()
    {
        // Haste comes in bursts: a hasty move is followed by another with a chance of 0.85, a calm
        // one by a hasty one with only 0.12.
        isHasty = random.Value < (isHasty ? 0.85f : 0.12f);
        var rest = isHasty ? random.Range(0, Second / 3) : random.Range(Second / 2, 3 * Second / 2);
        return AnyMove().Append(rest);
    }

    /// <summary>
    /// One draw is tested against rising limits, and an arm whose guard fails passes it on. A draw
    /// of 0.3 presses an arrow while driving, but in a menu falls through to TapControl, which so
    /// gets about two thirds of the moves there.
    /// </summary>
    private IEnumerable<int> AnyMove() => random.Value switch
    {
        < 0.25f when Glance.IsDriving => Drive(),
        < 0.6f when Glance.IsDriving || Glance.Mode == GameMode.TutorialIntro => Press(random.Pick(Arrows)),
        < 0.66f => TapControl(),
        < 0.75f => Press(Key.Back),
        < 0.81f => Press(random.Pick(Arrows)),
        < 0.83f => Press(random.Pick(Enum.GetValues<Key>())),
        < 0.88f => Tap("anywhere", Anywhere),
        < 0.94f => Drag(),
        < 0.98f => Scroll(),
        _ => [random.Range(Second, 10 * Second)],
    };

    private IEnumerable<int> TapControl()
    {
        var controls = Glance.Controls();
        // The exit screen's OK button is left out of the choice always when MayQuit is false, and
        // otherwise nine times in ten.
        if (Glance.IsLoaded && (!MayQuit || random.Value < 0.9f))
            controls.RemoveAll(found => found.Control == Element.App.View.Exit.buttonOk.Owner);
        if (controls.Count == 0)
            return [];

        var (first, second) = (random.Pick(controls), random.Pick(controls));
        // Of two random picks the less tapped wins, and a tie goes to the first. With counts of 5
        // and 2 the second is taken, yet a well-worn control still gets a turn when both picks are
        // such.
        var (control, point) = TapsOn(first.Control) <= TapsOn(second.Control) ? first : second;
        // Counted by name rather than by object, so the count carries over to any later object of
        // the same name.
        tapCounts[Glance.NameOf(control)] = TapsOn(control) + 1;
        return Tap($"{Glance.NameOf(control)} \"{control.GetInChildren<Label>()?.Text}\"", point);
    }

    private int TapsOn(SceneObject control) => tapCounts.GetValueOrDefault(Glance.NameOf(control));

    private IEnumerable<int> Tap(string what, Vector2 point)
    {
        Moved?.Invoke($"tap {what} ({point.X:0}, {point.Y:0})");
        input.PointerDown(point);
        // Nine taps in ten last a single step; the rest are held for up to about a second.
        yield return random.Value < 0.1f ? random.Range(1, Second) : 1;

        // The other hand may be at the keys meanwhile.
        if (random.Value < 0.04f)
        {
            Moved?.Invoke("press Back, still holding");
            input.Press(Key.Back);
            yield return random.Range(0, Second / 4);
        }

        input.PointerUp(point);
    }

    private IEnumerable<int> Press(Key key)
    {
        Moved?.Invoke($"press {key}");
        input.Press(key);
        yield break;
    }

    private IEnumerable<int> Drag()
    {
        var (from, to, steps) = (Anywhere, Anywhere, random.Range(1, 20));
        Moved?.Invoke($"drag ({from.X:0}, {from.Y:0}) to ({to.X:0}, {to.Y:0}) in {steps} steps");
        input.PointerDown(from);
        for (var step = 1; step <= steps; step++)
        {
            yield return 1;
            // The cast avoids integer division, which would keep the pointer at the start until
            // the last step. With 4 steps it moves by quarters and ends exactly on the target.
            input.PointerMove(Vector2.Lerp(from, to, (float)step / steps));
        }

        input.PointerUp(to);
    }

    private IEnumerable<int> Scroll()
    {
        var notches = random.Range(-8, 9);
        Moved?.Invoke($"scroll {notches}");
        input.PointerMove(Anywhere);
        input.Scroll(notches);
        yield break;
    }

    private IEnumerable<int> Drive()
    {
        var (name, seconds) = (random.Pick(Names), random.Range(3, 90));
        Moved?.Invoke($"drive as {name} for {seconds} s");
        var driver = Named(name, random.Range(0, int.MaxValue));
        // Yielding 1 calls the inner driver before every step, as Act requires. The drive stops
        // early once the mode is no longer a driving one, such as when the run ends.
        for (var step = 0; step < seconds * Second && Glance.IsDriving; step++)
        {
            driver.Act(input);
            yield return 1;
        }
    }
}
