/*
 * Writes a damaged record to a temporary cloud folder and has the game load it. Try writes the
 * record, launches the game if none is running, and lets Restore find out whether the copy was
 * taken or refused. After a refusal the game stays up for the next case; after a restore or an
 * exception it is closed. Each record is built anew from the same sample save.
 */
using System.Text.Json.Nodes;
using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>
/// Restores damaged cloud copies: the record's file, its compressed data, or a document inside. Hollow copies are whole at
/// the top and empty or blank below, and must all be refused.
/// </summary>
internal sealed class CloudMutations(bool isHollow = false) : IMutationTarget
{
    private const string Player = "ace";

    /// <summary>The lists that the game never writes empty, by their keys in the four documents.</summary>
    private static readonly string[] FilledLists =
        ["noticeSet", "worlds", "stages", "world", "stage", "cars", "colors", "gems", "items", "list"];

    private readonly PreferenceSnapshot save = Visit.SampleSave();
    private readonly TemporaryFolder folder = new();
    private TestGame? game;

    public bool Try(Mutator mutator)
    {
        WriteRecord(mutator);
        game ??= Launch();
        // Stays false if Restore throws, so the game is closed then as well.
        var isRefused = false;
        try
        {
            isRefused = Restore(game);
            return isRefused || !isHollow ? isRefused : throw new PlaytestException("A hollow copy was restored.");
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
        // The documents are read before the load, to be compared with the save after a refusal.
        var (before, popup) = (Visit.Documents(game.Session.Store.Load()), game.View.CloudSyncNotification);
        game.Manager.Sync.Load();
        game.Until("the game asks or refuses", () => popup.IsView);
        popup.Hide(PopupScreen.CloseSpeed, isForce: false);
        game.Idle(0.2);
        // The mode tells the outcomes apart: at the title the copy was taken, and the game is
        // looked over. Anywhere else, the log must hold the refusal.
        if (game.Mode == GameMode.Title)
        {
            Visit.LookAround(game);
            return false;
        }

        popup.Hide(PopupScreen.CloseSpeed, isForce: true);
        if (!game.Session.LogLines.Exists(line => line.Contains("The cloud copy failed")))
            throw new PlaytestException("The copy was neither restored nor refused.");
        // The launch goes on to the next case, where this line would pass for that case's refusal.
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

    /// <summary>Empties a list that the game fills, makes it one blank entry, or blanks one of its entries.</summary>
    private static string Hollowed(Mutator mutator, string document)
    {
        var root = JsonNode.Parse(document)!;
        // GetPropertyName throws for a node whose parent is not an object, so the parent is tested
        // first.
        JsonArray[] lists =
        [
            .. Mutator.Descendants(root).OfType<JsonArray>()
                .Where(list => list.Parent is JsonObject && FilledLists.Contains(list.GetPropertyName())),
        ];
        // A list of five has its entry 2 blanked, and a list of one its only entry. Entries are
        // cloned because a JSON node can have only one parent.
        var list = mutator.Random.Pick(lists);
        (string What, JsonNode? Instead) hollow = mutator.Random.Range(0, 4) switch
        {
            0 => ("emptied", new JsonArray()),
            1 => ("nulled", null),
            2 => ("one blank entry", new JsonArray(new JsonObject())),
            _ => ("an entry blanked", new JsonArray(
                [.. list.Select((entry, i) => i == list.Count / 2 ? new JsonObject() : entry?.DeepClone())])),
        };
        var (what, replacement) = hollow;
        // The path is taken before the replacement, which detaches the list from its document.
        mutator.Note($"{list.GetPath()} {what}");
        list.ReplaceWith(replacement);
        return root.ToJsonString();
    }

    private void WriteRecord(Mutator mutator)
    {
        // The layer decides when the damage is done: a document before packing, the data after
        // packing, the file once it is saved. The outer layers around a damaged one are therefore
        // well formed.
        var layer = isHollow ? "hollow" : mutator.Random.Pick("file", "data", "document");
        var documents = Visit.Documents(save);
        mutator.Note(layer);
        if (layer is "document" or "hollow")
        {
            var index = mutator.Random.Range(0, documents.Length);
            documents[index] = isHollow ? Hollowed(mutator, documents[index]) : mutator.Json(documents[index]);
        }

        var data = CloudPacking.Pack(new() { user = documents[0], level = documents[1], store = documents[2], upgrade = documents[3] });
        new FolderCloudTable(folder.Path).Save(
            new UserCloudData(Player, "Ace", DateTime.UnixEpoch, layer == "data" ? mutator.Bytes(data) : data, "1", "game", "phone"));
        var file = Directory.GetFiles(folder.Path, "*.json")[0];
        if (layer == "file")
            File.WriteAllText(file, mutator.Json(File.ReadAllText(file)));
    }
}
