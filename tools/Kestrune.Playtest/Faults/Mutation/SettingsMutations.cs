/*
 * Each try writes a damaged settings file over the previous one and lets the launcher read it. A
 * refusal counts as noticed only if its message contains the file's path; other exceptions escape
 * to the caller. Settings that are accepted start a game on the sample save with a network that
 * always fails, and the try is true if that game shows an alert.
 */
using System.Text.Json;
using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>Damages a settings file in which everything is filled in, and plays with it if the launcher takes it.</summary>
internal sealed class SettingsMutations : IMutationTarget
{
    private static readonly string Sample = JsonSerializer.Serialize(
        new BuildSettings
        {
            EditionLanguage = "English",
            PlayerId = "ace",
            PlayerName = "Ace",
            PublisherUrl = "https://example.org/",
            SupportEmail = "help@example.org",
            ContentServer = "https://example.org/content/",
        },
        JsonSerializerOptions.Web);

    private readonly PreferenceSnapshot save = Visit.SampleSave();
    private readonly TemporaryFolder folder = new();

    public bool Try(Mutator mutator)
    {
        var path = Path.Combine(folder.Path, "settings.json");
        var text = mutator.Json(Sample);
        // Half of the tries damage the text a second time without regard to JSON, so the file may
        // not even parse.
        File.WriteAllText(path, mutator.Random.Value < 0.5f ? text : mutator.Text(text));
        BuildSettings settings;
        try
        {
            settings = new LaunchOptions(folder.Path, path, Size: null).ReadSettings();
        }
        catch (LaunchException fault) when (fault.Message.Contains(path))
        {
            return true;
        }

        using var network = new NoNetwork();
        using var game = Visit.Launch(save, new SessionOptions { Settings = settings, Network = network });
        game.ExpectError(NoNetwork.Message);
        if (settings.IsLoadAssetFromRemote)
            game.ExpectError(ContentAlert.NeverOnlineMessage);
        // An alert also ends the wait, because damaged settings can keep the game from loading at
        // all.
        game.Until("the game is loaded or says why not", () => game.IsLoaded || game.Session.Shell.Alerts.Count > 0);
        if (game.IsLoaded && !settings.IsRecordMode && !settings.IsLoadAssetFromRemote)
            Visit.LookAround(game);
        return game.Session.Shell.Alerts.Count > 0;
    }

    public void Dispose() => folder.Dispose();

    private sealed class NoNetwork : HttpMessageHandler
    {
        public const string Message = "There is no network.";

        /// <summary>
        /// Both the synchronous and the asynchronous path fail with the same message, the one that
        /// the game is told to expect.
        /// </summary>
        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw new HttpRequestException(Message);

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw new HttpRequestException(Message);
    }
}
