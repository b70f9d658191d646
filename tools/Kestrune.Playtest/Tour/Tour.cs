namespace Kestrune.Playtest;

/// <summary>What a stop works with: the phone to play on, and a camera that also checks the texts in view.</summary>
/// <param name="folder">Where the pictures go; without one, the texts are only checked.</param>
internal sealed class Tour(SessionOptions options, string? folder, Report report)
{
    private const string MissingTextWarning = "Not Exist Data !!!";

    /// <summary>Text that has to shrink further than this still passes, but is listed for its translator.</summary>
    private const float SmallPrint = 0.75f;

    private readonly HashSet<string> missing = [];
    private readonly HashSet<string> squeezed = [];

    /// <summary>Start sessions from these, so that they have the tour's size, language and renderer.</summary>
    public SessionOptions Options => options with { OnLog = Inspect };

    public int Views { get; private set; }

    public int Missing => missing.Count;

    public int Overflows { get; private set; }

    /// <summary>Writes NAME.png of the running game, and checks every text that can be seen.</summary>
    public void Shot(string name)
    {
        Views++;
        if (folder is not null)
        {
            var file = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
            File.WriteAllBytes(file, options.Capture!());
            Console.WriteLine(file);
        }

        foreach (var label in Scene.FindAll<Label>().Where(IsVisible))
        {
            if (label.DrawnScale < SmallPrint && squeezed.Add(label.Text))
                Console.WriteLine($"{name}: \"{label.Text.ReplaceLineEndings(" ")}\" is shrunk to {label.DrawnScale:P0}");
            if (label.LacksGlyph)
                CountMissing($"{name}: no font has every glyph of \"{label.Text}\" in {label.Owner}");
            if (label.Overflows)
            {
                Overflows++;
                report.Fail($"{name}: \"{label.Text}\" leaves the box of {label.Owner}");
            }
        }
    }

    /// <summary>Opens a popup, by <paramref name="show"/> or else plainly, takes its picture and closes it again.</summary>
    public void Popup(string name, TestGame game, PopupScreen popup, Action? show = null)
    {
        if (show is null)
            popup.Show(PopupScreen.OpenSpeed);
        else
            show();
        game.Idle(1.2);
        Shot(name);
        popup.Hide(PopupScreen.CloseSpeed, isForce: false);
        game.Idle(0.6);
    }

    private void Inspect(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            report.Error(message);
        else if (message.StartsWith(MissingTextWarning, StringComparison.Ordinal))
            CountMissing(message);
    }

    private void CountMissing(string message)
    {
        if (missing.Add(message))
            report.Fail(message);
    }

    private static bool IsVisible(Label label)
    {
        for (SceneObject? holder = label.Owner; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<CanvasGroup>() is { Alpha: <= 0 })
                return false;
        }

        return label.Enabled && label.Color.A > 0;
    }
}
