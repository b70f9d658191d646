namespace Kestrune.Game.App;

/// <summary>
/// The analytics events of a run, each about a stage or a world, in the current play mode and the selected car.
/// </summary>
internal static class RunReport
{
    private static AnalysticsManager Analytics => AnalysticsManager.Instance;

    private static string PlayMode => Element.App.Model.Game.CurrentPlayMode.ToString();

    private static string Car => Element.App.Manager.CarHeroFactory.GetSelected(false).id;

    public static void Start(Stage stage)
    {
        Analytics.SendProgressionEventStart(PlayMode, stage.id, Car);
        Analytics.SendDesignEventControlMode(Element.App.Model.User.isToggleButtonControl ? "Tap" : "Swipe");
    }

    public static void Complete(Structure played) =>
        Analytics.SendProgressionEventComplete(PlayMode, played.id, Car, played.timePlayed);

    public static void Fail(Structure played) => Analytics.SendProgressionEventFail(PlayMode, played.id, Car, played.timePlayed);

    public static void Clear(string name, Structure played) =>
        Analytics.SendDesignEventClear(name, played.id, Car, played.timesCompleted);
}
