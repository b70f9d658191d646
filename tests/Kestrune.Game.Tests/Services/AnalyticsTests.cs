/*
 * Sends events through the analytics manager before and after its initialization and compares what
 * the session recorded, as JSON, with exact texts.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsAreDroppedUntilTheStartAndThenWrittenTheSameInEveryCulture()
    {
        using var session = new Session(new SessionOptions { Start = (_, _) => { } });
        var analytics = Scene.Add(new SceneObject("analytics")).Add<AnalysticsManager>();
        // With a decimal comma as the current culture, any culture-dependent formatting would
        // write "4,0" instead of "4.0".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        analytics.SendTutotialEventSource("Tutorial_1");
        analytics.Initialize();
        analytics.SendDesignEventClear("ClearWorldMode", "7", "car2", 4);
        analytics.SendProgressionEventFail("World", "7", "car2", 61.9);
        analytics.SendDesignEventControlMode("Tap");

        // The tutorial event is absent because it came before Initialize. The count 4 is written
        // as "4.0", while 61.9 seconds are cut to "61", not rounded.
        Assert.Equal(
            [
                """ClearWorldMode {"stage":"7","car":"car2","timesStarted":"4.0"}""",
                """ProgressionFail {"mode":"World","stage":"7","car":"car2","timePlayed":"61"}""",
                "ControlModeTap {}",
            ],
            session.Analytics.Select(line => JsonNode.Parse(line)!)
                .Select(line => $"{line["event"]} {line["parameters"]!.ToJsonString()}"));
    }
}
