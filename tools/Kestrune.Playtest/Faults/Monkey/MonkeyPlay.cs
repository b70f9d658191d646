/*
 * Runs one seeded random game until a given amount of game time has passed. Play calls Step, which
 * lets the driver act on the input and then steps the session. The session's Stepped event leads
 * to Observe, which counts steps, builds pictures, notes mode changes and runs the checks, whoever
 * does the stepping. Time is that step count divided by the step rate, so the loops end only
 * because Observe is subscribed. A failed check throws out of Play, and the trail then tells what
 * led there.
 */
using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>One seed's play: a monkey at the controls, on a phone to which things keep happening.</summary>
internal sealed class MonkeyPlay : IDisposable
{
    private const int TrailLength = 25;
    private const int StepsPerPicture = 29;
    private const double SecondsToPassTitle = 300;
    private const float SecondsBetweenMishaps = 40;

    private readonly TestGame game;
    private readonly RandomSource random;
    private readonly MonkeyDriver monkey;
    private readonly MonkeyWatch watch;
    private readonly Queue<string> trail = [];
    private readonly DrawList picture = new();
    private readonly bool isTraced;
    private GameMode mode;
    private int steps;

    public MonkeyPlay(SessionOptions phone, bool isTraced)
    {
        this.isTraced = isTraced;
        // The driver is seeded with the seed itself and this source with its complement, so the
        // two start from different numbers: seed 1 gives -2 here. Launch draws from this source
        // first, so a change to its draws shifts every mishap that follows.
        random = new RandomSource(~phone.Seed);
        monkey = new MonkeyDriver(phone.Seed);
        monkey.Moved += Note;
        game = MonkeyPlayers.Launch(phone, random);
        watch = new MonkeyWatch(Session);
        Session.Stepped += Observe;
    }

    public Session Session => game.Session;

    public MonkeyDriver Driver => monkey;

    public HashSet<GameMode> ModesSeen { get; } = [];

    public int Runs { get; private set; }

    public int Launches { get; private set; } = 1;

    public bool IsStuck { get; private set; }

    /// <summary>The latest moves and mishaps, and where they led.</summary>
    public string Trail => string.Join('\n', trail.Append(Glance.Describe()));

    private double Seconds => (double)steps / Runtime.StepsPerSecond;

    /// <summary>Plays in spells. Each ends with the way home or in a new launch; the last always with the way home.</summary>
    /// <exception cref="PlaytestException">The first thing that went wrong.</exception>
    public void Play(double minutes)
    {
        while (Seconds < minutes * 60)
        {
            // A spell lasts 10 to 300 seconds but is cut at the time limit: at 1700 of 1800
            // seconds, a draw of 250 ends at 1800. Step moves Seconds on, so the loop has no
            // increment of its own.
            for (var end = Math.Min(minutes * 60, Seconds + random.Range(10f, 300f)); Seconds < end;)
            {
                // The chance per step is the step's length over 40 seconds, which makes one mishap
                // in 40 seconds on average, whatever the step rate.
                if (random.Value < Runtime.StepSeconds / SecondsBetweenMishaps)
                    Mishap();
                Step();
            }

            // When time is up, no number is drawn and the way home is certain, so the garage is
            // checked at the end. Before that, 60% of spells go home, 24% end in a kill and 16% in
            // a quit.
            if (Seconds >= minutes * 60 || random.Value < 0.6f)
                GoHome();
            else
                Relaunch(isKilled: random.Value < 0.6f);
        }
    }

    public void Dispose() => Session.Dispose();

    private void Step()
    {
        monkey.Act(Session.Input);
        Session.Step();
        if (Session.Runtime.IsQuitRequested)
            Relaunch(isKilled: false);
    }

    private void Observe()
    {
        if (++steps % StepsPerPicture == 0)
            Drawing.Build(picture);
        if (Glance.Mode != mode)
            NoteMode(Glance.Mode);
        // Comes last, so that a check that throws finds the new mode already in the trail.
        watch.Check();
    }

    private void GoHome()
    {
        // The title may ask for consent, which the wayfinder does not give.
        for (var end = Seconds + SecondsToPassTitle; !Glance.IsLoaded && Seconds < end;)
            Step();

        Note("go home");
        monkey.LetGo();
        // Cleared only if the wayfinder returns. An exception on the way, even from a check in
        // Observe, leaves it true for the verb to count.
        IsStuck = true;
        new Wayfinder(game).GoHome();
        IsStuck = false;
        MonkeyWatch.CheckGarage();
    }

    private void Mishap()
    {
        switch (random.Value)
        {
            case < 0.55f:
                var away = AnyAbsence();
                Note($"lose focus for {away}");
                Session.Background(away);
                break;
            case < 0.7f:
                var shift = TimeSpan.FromHours(random.Range(-100f, 100f));
                Note($"move the device's clock by {shift}");
                Session.Clock.MoveDeviceTime(shift);
                break;
            case < 0.85f:
                var unit = random.Range(30, 121);
                Note($"resize to {9 * unit}x{16 * unit}");
                Display.Resize(9 * unit, 16 * unit);
                break;
            default:
                // Six draws in ten clear the fault. The rest pick from the whole enum, None
                // included.
                Session.Adverts.Fault = random.Value < 0.6f ? AdvertFault.None : random.Pick(Enum.GetValues<AdvertFault>());
                Note($"advert fault: {Session.Adverts.Fault}");
                break;
        }
    }

    private void Relaunch(bool isKilled)
    {
        var away = AnyAbsence();
        Note($"{(isKilled ? "kill" : "quit")}, and launch after {away}");
        monkey.LetGo();
        if (isKilled)
            Session.Kill();
        else
            Session.Quit();
        // One relaunch in five also reboots the clock, between the end of the old launch and the
        // start of the new one.
        if (random.Value < 0.2f)
            Session.Clock.Reboot();
        Session.Restart(away);
        Launches++;
    }

    private TimeSpan AnyAbsence() => TimeSpan.FromSeconds(random.Pick(0, 2, 60, 900, 4 * 3600, 25 * 3600, 40 * 24 * 3600));

    private void NoteMode(GameMode entered)
    {
        ModesSeen.Add(mode = entered);
        // A restart counts as a run of its own; going on after a continue does not.
        Runs += entered is GameMode.Play or GameMode.Restart or GameMode.TutorialPlay ? 1 : 0;
        Note($"-> {entered}");
    }

    private void Note(string what)
    {
        var line = $"{Seconds,8:0.00} {what}";
        trail.Enqueue(line);
        if (trail.Count > TrailLength)
            trail.Dequeue();
        if (isTraced)
            Console.WriteLine(line);
    }
}
