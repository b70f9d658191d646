using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>Restores damaged cloud copies: the record's file, its compressed data, or a document inside.</summary>
internal sealed class CloudMutations : IMutationTarget
{
    private const string Player = "ace";

    private readonly PreferenceSnapshot save = Visit.SampleSave();
    private readonly TemporaryFolder folder = new();
    private TestGame? game;

    public bool Try(Mutator mutator)
    {
        WriteRecord(mutator);
        game ??= Launch();
        var isRefused = false;
        try
        {
            return isRefused = Restore(game);
        }
        finally
        {
            // A refusal changes nothing, so the same launch can take the next record.
            if (!isRefused)
                Quit();
        }
    }

    public void Dispose()
    {
        Quit();
        folder.Dispose();
    }

    private static bool Restore(TestGame game)
    {
        var (before, popup) = (Visit.Documents(game.Session.Store.Load()), game.View.CloudSyncNotification);
        game.Manager.Sync.Load();
        game.Until("the game asks or refuses", () => popup.IsView);
        popup.Hide(PopupScreen.CloseSpeed, isForce: false);
        game.Idle(0.2);
        if (game.Mode == GameMode.Title)
        {
            Visit.LookAround(game);
            return false;
        }

        popup.Hide(PopupScreen.CloseSpeed, isForce: true);
        if (!game.Session.LogLines.Exists(line => line.Contains("The cloud copy failed")))
            throw new PlaytestException("The copy was neither restored nor refused.");
        game.Session.LogLines.Clear();
        return Visit.Documents(game.Session.Store.Load()).SequenceEqual(before)
            ? true
            : throw new PlaytestException("A refused copy has changed the save.");
    }

    private TestGame Launch()
    {
        var settings = new BuildSettings { PlayerId = Player, Cloud = new() { Folder = folder.Path } };
        var launched = Visit.Launch(save, new SessionOptions { Settings = settings });
        launched.ExpectError("The cloud copy failed");
        new Wayfinder(launched).GoHome();
        return launched;
    }

    private void Quit()
    {
        game?.Session.Dispose();
        game = null;
    }

    private void WriteRecord(Mutator mutator)
    {
        var (layer, documents) = (mutator.Random.Pick("file", "data", "document"), Visit.Documents(save));
        mutator.Note(layer);
        if (layer == "document")
        {
            var index = mutator.Random.Range(0, documents.Length);
            documents[index] = mutator.Json(documents[index]);
        }

        var data = CloudPacking.Pack(new() { user = documents[0], level = documents[1], store = documents[2], upgrade = documents[3] });
        new FolderCloudTable(folder.Path).Save(
            new UserCloudData(Player, "Ace", DateTime.UnixEpoch, layer == "data" ? mutator.Bytes(data) : data, "1", "game", "phone"));
        var file = Directory.GetFiles(folder.Path, "*.json")[0];
        if (layer == "file")
            File.WriteAllText(file, mutator.Json(File.ReadAllText(file)));
    }
}
