/*
 * Draws the named templates in a hidden window, saves a picture and reports draw calls and the
 * median frame time. Create ties one instance's options to the command, and Run later looks the
 * values up by those same option objects. Run hands Arrange to the session as its start callback,
 * which sets up the camera and the showroom. The session then steps for the requested time before
 * the picture is taken, and the timing comes last.
 */
using System.CommandLine;
using System.Diagnostics;
using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>Shows artists their templates through the real renderer, and what they cost to draw.</summary>
internal sealed class ViewVerb
{
    /// <summary>
    /// An odd count, so the median is the 16th of the sorted times and a few slow frames do not
    /// shift it.
    /// </summary>
    private const int TimedFrames = 31;

    private readonly Argument<string[]> exhibits = new("templates")
    {
        Description = "Each is NAME, or NAME@x,y,z,pitch,yaw,roll,scale; angles and scale may be left out.",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly Option<string> file = new("--out") { Description = "The picture.", HelpName = "PNG", Required = true };
    private readonly Option<string> camera = Option("--camera", "play", "play, home or x,y,z,pitch,yaw,roll,fov.");
    private readonly Option<string> background = Option("--background", "000000", "Also the colour of the fog.");
    private readonly Option<string> paint = Option("--paint", "color1", "The texture of car bodies.");
    private readonly Option<float> look = Option("--look", 2f, "The scenery's look, 0 to 2; a fraction shows the sweep.");
    private readonly Option<float> seconds = Option("--seconds", 0.25f, "How long particles and animators run first.");
    private readonly Option<DrawQuality> quality = Option("--quality", DrawQuality.High, "Bloom and smoothing.");
    private readonly Option<PictureSize?> size = PictureSize.CreateOption("The size of the picture.");

    public static Command Create()
    {
        var verb = new ViewVerb();
        var command = new Command("view", "Pictures templates from the bundles, without the game.")
        {
            verb.exhibits, verb.file, verb.camera, verb.background, verb.paint, verb.look, verb.seconds, verb.quality, verb.size,
        };
        command.SetAction(given => Report.Run(report => verb.Run(given, report)));
        return command;
    }

    /// <summary>
    /// The fallback is what GetValue returns when the option is not on the command line, so the
    /// options made here need no null checks.
    /// </summary>
    private static Option<T> Option<T>(string name, T fallback, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    private static double TimeFrame(GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        window.DrawUnseen();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Run(ParseResult given, Report report)
    {
        // Opened before the session, which captures through it, and disposed after it, since using
        // declarations unwind in reverse order.
        using var window = GameWindow.OpenHidden();
        var picture = given.GetValue(size) ?? PictureSize.Default;
        using var session = new Session(new SessionOptions
        {
            Width = picture.Width,
            Height = picture.Height,
            Capture = window.Capture,
            Start = (_, _) => Arrange(given),
        });
        // Gives particles and animators time to develop; at 0.25 the picture shows them a quarter
        // of a second in.
        session.StepSeconds(given.GetValue(seconds));
        session.Screenshot(given.GetRequiredValue(file));

        // Errors that the session logged are counted in the report, so the command exits with 1
        // even though a picture was written.
        session.Errors.ForEach(report.Error);
        // Read before the timing below, which draws the window another 31 times.
        report.Set("drawCalls", window.DrawCalls);
        report.Set("frameMedianMs", Enumerable.Range(0, TimedFrames).Select(_ => TimeFrame(window)).ToArray().Median());
    }

    private void Arrange(ParseResult given)
    {
        Drawing.Quality = given.GetValue(quality);
        Showroom.AddCamera(given.GetRequiredValue(camera), Color.Hex(given.GetRequiredValue(background)));
        var showroom = new Showroom();
        foreach (var exhibit in given.GetRequiredValue(exhibits))
            showroom.Place(exhibit);
        // Comes after every Place, because it dresses only the materials of renderers already in
        // the scene.
        showroom.Dress(given.GetValue(look), given.GetRequiredValue(paint));
    }
}
