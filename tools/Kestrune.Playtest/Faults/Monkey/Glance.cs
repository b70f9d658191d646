namespace Kestrune.Playtest;

/// <summary>What can be told of the running game by looking at it.</summary>
internal static class Glance
{
    public static bool IsLoaded => SceneCache<DataLoadManager>.Find() is { isLoaded: true };

    public static GameMode Mode => IsLoaded ? Element.App.Model.Game.CurrentGameMode : GameMode.Title;

    public static bool IsDriving => Mode is GameMode.Play or GameMode.Resume or GameMode.Restart or GameMode.ContinueResume
        or GameMode.TutorialPlay;

    /// <summary>The screens in view. The loading bar does not count: it is shown once and never hidden.</summary>
    public static IEnumerable<BasicScreen> Screens() =>
        Scene.FindAll<BasicScreen>().Where(screen => screen is { IsView: true } and not LoadingProgressbarScreen);

    /// <summary>A name that no other control has: its screen, and its place in it.</summary>
    public static string NameOf(SceneObject control) =>
        control.Parent is { } parent && control.Get<BasicScreen>() is null ? $"{NameOf(parent)}.{control.SiblingIndex}" : control.Name;

    /// <summary>Every control on which a press would land now.</summary>
    public static List<(SceneObject Control, Vector2 Point)> Controls()
    {
        var found = new List<(SceneObject, Vector2)>();
        foreach (var handler in Scene.FindAll<IClickHandler>())
        {
            if (handler is Component { Enabled: true, Owner: RectObject control } and not Control { Interactable: false }
                && HitTest.PointOn(control) is { } point)
                found.Add((control, point));
        }

        return found;
    }

    public static string Describe() =>
        $"{Mode} at time scale {GameTime.Scale}{(ButtonHandler.IsBlock() ? ", buttons blocked" : "")}, showing " +
        $"{string.Join(", ", Screens().Select(screen => screen.GetType().Name))}";
}
