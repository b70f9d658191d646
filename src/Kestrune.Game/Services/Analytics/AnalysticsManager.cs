/*
 * Turns what happens in the game into named events with text parameters and hands them to three
 * proxies. Gameplay and shop events go to FlurryProxy, mostly through Send and its helpers
 * SendAmount and SendProgression. The test-drive, gacha and stage-trial methods go through
 * Attribute to AppflyerProxy, and SendFaceBookEvent goes to FacebookProxy. Numbers are written in
 * the invariant culture, so they read the same whatever the device's language.
 */
using System.Globalization;
using static Kestrune.Game.Services.FlurryAnalyticsStatus;

namespace Kestrune.Game.Services;

/// <summary>
/// Names every analytics event of the game and its parameters. Events before <see cref="Initialize"/> are dropped.
/// </summary>
public sealed class AnalysticsManager : Element
{
    /// <summary>
    /// Null until Initialize. The ?. operator then skips the whole call with its arguments, so no
    /// parameter map is built either.
    /// </summary>
    private FlurryProxy? flurryProxy;
    private AppflyerProxy? appflyerProxy;
    private FacebookProxy? facebookProxy;

    public static AnalysticsManager Instance => SceneCache<AnalysticsManager>.Get();

    public IReadOnlyList<EnvAnalysticInfo> envGroupList => [BuildSettings.Current.Analytics];

    public void Initialize()
    {
        flurryProxy = FlurryProxy.Create(Owner);
        flurryProxy.Initialize();
        appflyerProxy = AppflyerProxy.Create(Owner);
        appflyerProxy.Initialize();
        facebookProxy = FacebookProxy.Create(Owner);
        facebookProxy.Initialize();
    }

    /// <summary>The default accounts are looked up once at the start; nothing uses them further.</summary>
    protected override void OnFirstFrame() => _ = envGroupList.FirstOrDefault(info => info.name == "Default");

    public void SendDesignEventAdStart(string id) => Send("AdStart", ("category", id));

    public void SendPlayADClickEventSource(string itemId) => Send("PlayADClick", ("itemId", itemId));

    public void SendAddCoinObtainEvnetSource(string itemId, string itemType, int amount) =>
        SendAmount("CoinAdd", itemId, itemType, amount);

    public void SendCoinConsumeEventSource(string itemId, string itemType, int amount) =>
        SendAmount("CoinConsume", itemId, itemType, amount);

    /// <summary>Gems were gained, whatever the event's name suggests.</summary>
    public void SendAddGemConsumeEventSource(string itemId, string itemType, int amount) =>
        SendAmount("GemConsume", itemId, itemType, amount);

    /// <summary>
    /// The event's name differs by one letter from the GemConsume of gained gems; making them equal
    /// would mix gains with spending.
    /// </summary>
    public void SendGemConsumeEventSource(string itemId, string itemType, int amount) =>
        SendAmount("GemsConsume", itemId, itemType, amount);

    public void SendLoginRewardEventRouece(string itemId) => Send("LoginRewardNum", ("itemId", itemId));

    public void SendReviveEventRource(string itemId, string itemType) =>
        Send("Revivesuccess", ("itemId", itemId), ("itemType", itemType));

    /// <summary>
    /// The item id is both the event's name and its parameter, so each id becomes an event of its
    /// own.
    /// </summary>
    public void SendTutotialEventSource(string itemId) => Send(itemId, ("itemId", itemId));

    /// <summary>
    /// Calls LogEvent directly because Send has no timed flag. The flag makes FlurryProxy note the
    /// start time under the event's name, so a new start replaces the earlier time.
    /// </summary>
    public void SendProgressionEventStart(string mode, string stage, string car) =>
        flurryProxy?.LogEvent(ProgressStart, Map(("mode", mode), ("stage", stage), ("car", car)), timed: true);

    /// <summary>Reports a run that was lost after <paramref name="time"/> seconds.</summary>
    public void SendProgressionEventFail(string mode, string stage, string car, double time) =>
        SendProgression(ProgressFail, mode, stage, car, ("timePlayed", Whole((int)time)));

    /// <summary>Reports a run that was won after <paramref name="time"/> seconds.</summary>
    public void SendProgressionEventComplete(string mode, string stage, string car, double time) =>
        SendProgression(ProgressComplete, mode, stage, car, ("timePlayed", Whole((int)time)));

    public void SendDesignEventPercentTotalCollect(string mode, string stage, string car, float value) =>
        SendProgression("PercentTotalCollect", mode, stage, car, ("percent", OneDecimal(value)));

    public void SendDesignEventUpgradeCar(string name, string car, string level, float value) =>
        Send(name, ("car", car), ("level", level), ("daysSinceInstall", OneDecimal(value)));

    public void SendDesignEventClear(string name, string stage, string car, float value) =>
        Send(name, ("stage", stage), ("car", car), ("timesStarted", OneDecimal(value)));

    /// <summary>
    /// The mode becomes part of the name and no parameters go along: "Tilt" gives ControlModeTilt.
    /// </summary>
    public void SendDesignEventControlMode(string controlMode) => flurryProxy?.LogEvent($"ControlMode{controlMode}");

    public void SendBusinessEvent(string itemId, int amount) =>
        Send("ShoppingCoin", ("itemId", itemId), ("amount", Whole(amount)));

    public void SendResourceEventSink(string currency, int amount, string itemType, string itemId) =>
        Send(ResourceSink, ("currency", currency), ("amount", Whole(amount)), ("itemType", itemType), ("itemId", itemId));

    public void TryStage() => Attribute("TryStage", "AdClick_try");

    /// <summary>
    /// The id names the event and itemType becomes the parameter's key, not its value: id "car7"
    /// with itemType "car" sends car7 with car = 1.
    /// </summary>
    public void GachaReward(string id, string itemType) => Attribute(id, itemType);

    public void SendTestDriveCar(string id, string itemType) => Attribute(id, itemType);

    public void SendTestDriveMusic(string id, string itemType) => Attribute(id, itemType);

    public void SendFaceBookEvent(string key, string value) =>
        facebookProxy?.LogAppEvent(key, valueToSum: null, new Dictionary<string, object> { [key] = value });

    /// <summary>
    /// Run times arrive already cut to whole seconds by the caller's cast, so 75.9 is sent as 75.
    /// </summary>
    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Rounds to one decimal place and keeps it for whole numbers: 37.46 gives 37.5 and 12 gives
    /// 12.0.
    /// </summary>
    private static string OneDecimal(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>
    /// ToDictionary throws on a repeated key, so the parameter names within one event must differ.
    /// </summary>
    private static Dictionary<string, string> Map(params (string Key, string Value)[] parameters) => parameters.ToDictionary();

    private void Send(string name, params (string, string)[] parameters) => flurryProxy?.LogEvent(name, Map(parameters));

    private void SendAmount(string name, string itemId, string itemType, int amount) =>
        Send(name, ("itemId", itemId), ("itemType", itemType), ("amount", Whole(amount)));

    /// <summary>
    /// The result is the one parameter that varies between these events: timePlayed for a finished
    /// run, percent for a collection.
    /// </summary>
    private void SendProgression(string name, string mode, string stage, string car, (string, string) result) =>
        Send(name, ("mode", mode), ("stage", stage), ("car", car), result);

    private void Attribute(string name, string key) => appflyerProxy?.sendEvent(name, Map((key, "1")));
}
