/*
 * Saves a player's progress to a cloud table, loads it on what acts as a second computer, and
 * checks that failures leave the local documents alone. Play starts a game with the settings open,
 * Answer taps a button and confirms the popups that must follow, and SaveOverwriteCancelAndRestore
 * runs the whole journey for either a folder or a hosted table. The storages and services are
 * static, so one game is disposed before the next starts. A temporary folder belongs to each test
 * and is removed in Dispose.
 */
using System.Text.Json.Nodes;
using Amazon.DynamoDBv2;
using Kestrune.Desktop;

namespace Kestrune.Game.Tests.Server;

public sealed class CloudCopyTests : IDisposable
{
    /// <summary>
    /// The name holds a path step upwards and letters beyond ASCII, so a record's file name cannot
    /// simply be the player's name.
    /// </summary>
    private const string Player = "../Zoë/雲";

    private readonly TemporaryFolder folder = new();

    /// <summary>
    /// The subfolder is not created here, which lets a test tell from its absence that nothing was
    /// written.
    /// </summary>
    private CloudSettings InFolder => new() { Folder = Path.Combine(folder.Path, "table") };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFolderCarriesAPlayerToAnotherComputer()
    {
        SaveOverwriteCancelAndRestore(InFolder);
        // Searching all folders for a single file shows that the second save replaced the first.
        // Its directory shows that the name did not lead out of the table's folder.
        var record = Assert.Single(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));
        Assert.Equal(InFolder.Folder, Path.GetDirectoryName(record));
    }

    [Fact]
    public async Task AHostedTableCarriesAPlayerToAnotherComputer()
    {
        var endpoint = Environment.GetEnvironmentVariable("KESTRUNE_TEST_TABLE_ENDPOINT");
        // The hosted test runs only where the endpoint is given; elsewhere it is skipped, not
        // passed.
        Assert.SkipWhen(endpoint is null, "It needs the server that .ci/peer-check starts.");
        // A fresh table name keeps runs on the same server apart. It also means that the table
        // does not exist yet, so the first save has to end in an error.
        var cloud = new CloudSettings { Table = $"saves-{Guid.NewGuid():N}", Region = "eu-west-1", Endpoint = endpoint };
        using (var game = Play(cloud))
        {
            game.ExpectError("The cloud copy failed");
            Answer(game, game.View.Setting.buttonSaveToCloud, CloudSyncMode.Error);
        }

        using var client = new AmazonDynamoDBClient(new AmazonDynamoDBConfig { ServiceURL = endpoint });
        // The table is keyed by a single string attribute, Id. Once it exists, the same settings
        // that just failed must work.
        await client.CreateTableAsync(
            cloud.Table, [new("Id", KeyType.HASH)], [new("Id", ScalarAttributeType.S)], new(1, 1),
            TestContext.Current.CancellationToken);
        SaveOverwriteCancelAndRestore(cloud);
    }

    [Theory]
    [InlineData("compression")]
    [InlineData("record")]
    [InlineData("last document")]
    [InlineData("file")]
    [InlineData("missing document")]
    [InlineData("no worlds")]
    [InlineData("no cars")]
    [InlineData("no upgrades")]
    [InlineData("worlds without stages")]
    [InlineData("blank songs")]
    [InlineData("blank cars")]
    [InlineData("blank upgrades")]
    [InlineData("blank notices")]
    [InlineData("another player")]
    [InlineData("too large")]
    public void ABadCopyChangesNothingAndCanBeReplaced(string damage)
    {
        using var game = Play(InFolder, coins: 7);
        // The copy differs from the local user by 9000 coins instead of 7, so even a partly
        // applied copy would change the documents compared below.
        var richer = UserStorage.GetString().Replace(":7,", ":9000,");
        // Packs a complete copy from the current documents with at most one replaced, so that the
        // replaced one is the only damage.
        byte[] Whole(string? level = null, string? store = null, string? upgrade = null) => CloudPacking.Pack(new()
        {
            user = richer,
            level = level ?? WorldStorage.GetString(),
            store = store ?? StoreStorage.GetString(),
            upgrade = upgrade ?? UpgradeStorage.GetString(),
        });
        // Names without a case of their own get a single byte that is no valid packed record: this
        // is the "compression" damage itself, and "file" and "too large" overwrite the whole file
        // further down.
        var data = damage switch
        {
            "record" => Lzf.Compress("[1, 2"u8),
            "last document" => CloudPacking.Pack(new() { user = richer, upgrade = "{ cut" }),
            "missing document" => Whole(level: ""),
            "no worlds" => Whole(level: """{ "worlds": [] }"""),
            "no cars" => Whole(store: """{ "cars": [] }"""),
            "no upgrades" => Whole(upgrade: """{ "list": [] }"""),
            "worlds without stages" => Whole(level: Hollowed(WorldStorage.GetString(), "stages", "[]")),
            "blank songs" => Whole(level: Hollowed(WorldStorage.GetString(), "stages", "[{}]")),
            "blank cars" => Whole(store: Hollowed(StoreStorage.GetString(), "cars", "[{}]")),
            "blank upgrades" => Whole(upgrade: Hollowed(UpgradeStorage.GetString(), "list", "[{}]")),
            "blank notices" => CloudPacking.Pack(new()
            {
                user = Hollowed(richer, "noticeSet", "[{}]"),
                level = WorldStorage.GetString(),
                store = StoreStorage.GetString(),
                upgrade = UpgradeStorage.GetString(),
            }),
            "another player" => Whole(),
            _ => [0xFF],
        };
        new FolderCloudTable(InFolder.Folder).Save(new(Player, "", DateTime.UnixEpoch, data, "", "", ""));
        var file = Directory.GetFiles(InFolder.Folder)[0];
        if (damage == "file")
            File.WriteAllText(file, "{ \"Id\": ");
        // 5 << 20 is 5,242,880 bytes, or 5 MiB.
        if (damage == "too large")
            File.WriteAllBytes(file, new byte[5 << 20]);
        // The file holds the name in its escaped JSON form, so the search text is serialized in
        // the same way, quotes included.
        if (damage == "another player")
            File.WriteAllText(file, File.ReadAllText(file).Replace(System.Text.Json.JsonSerializer.Serialize(Player), "\"sam\""));
        var before = Documents();

        // The error is announced before the tap that causes it. The load still asks its question
        // first, and fails only after OK.
        game.ExpectError("The cloud copy failed");
        Answer(game, game.View.Setting.buttonLoadFromCloud, CloudSyncMode.LoadNomal, CloudSyncMode.Error);
        // Two more seconds let a delayed change or a restart show itself before the documents are
        // compared.
        game.Idle(2);

        Assert.Equal(before, Documents());
        Assert.True(game.View.Setting.IsView);
        // The damaged record still counts as an existing copy, so the save asks about overwriting
        // and then succeeds.
        Answer(game, game.View.Setting.buttonSaveToCloud, CloudSyncMode.SaveOverwrite, CloudSyncMode.SaveSuccess);
    }

    [Fact]
    public void AFolderInTheCopysPlaceIsNamedAndLeftAsItIs()
    {
        using var game = Play(InFolder);
        var table = new FolderCloudTable(InFolder.Folder);
        // An empty record is saved only to learn which path belongs to the player; a folder with
        // content then takes the file's place.
        table.Save(new(Player, "", DateTime.UnixEpoch, [], "", "", ""));
        var path = Directory.GetFiles(InFolder.Folder)[0];
        File.Delete(path);
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        Assert.StartsWith($"{path} is a folder", Assert.Throws<IOException>(() => table.Load(Player)).Message);
        game.ExpectError($"{path} is a folder");
        Answer(game, game.View.Setting.buttonSaveToCloud, CloudSyncMode.Error);
        Answer(game, game.View.Setting.buttonLoadFromCloud, CloudSyncMode.Error);
        // The inner folder shows that neither the failed save nor the failed load cleared the path
        // to make room.
        Assert.True(Directory.Exists(Path.Combine(path, "inside")));
    }

    /// <summary>
    /// The cases are a server that cannot be reached, an empty player and a blank one. Each has its
    /// own message, the same for saving and loading, and none may create the table's folder.
    /// </summary>
    [Theory]
    [InlineData(Player, "http://127.0.0.1:1", CloudSyncMode.Internet)]
    [InlineData("", "", CloudSyncMode.NotAuthenticated)]
    [InlineData(" ", "", CloudSyncMode.Error)]
    public void WithoutAConnectionOrAPlayerTheTableIsLeftAlone(string player, string server, CloudSyncMode told)
    {
        // The game is started directly because Play fixes the player and sets no server.
        using var game = TestGame.Returning(options: new()
        {
            Settings = new() { Cloud = InFolder, PlayerId = player, ContentServer = server },
        });
        game.Tap(game.Screen<SettingButtonScreen>().menu.button);

        Answer(game, game.View.Setting.buttonSaveToCloud, told);
        Answer(game, game.View.Setting.buttonLoadFromCloud, told);
        Assert.False(Directory.Exists(InFolder.Folder));
    }

    [Fact]
    public void TheRecordIsSevenBitAndLosesNoCharacter()
    {
        const string Text = """{"name":"Zoë 雲 🚗"}""";
        var data = CloudPacking.Pack(new() { user = Text });

        // Packed text is plain ASCII once decompressed, so other characters must travel as
        // escapes. The sample includes an emoji, which takes two UTF-16 units, and has to come
        // back unchanged.
        Assert.True(System.Text.Ascii.IsValid(Lzf.Decompress(data, 1000)));
        Assert.Equal(Text, CloudPacking.Unpack(data).user);
    }

    /// <summary>
    /// The system's user becomes the player only if the settings name none and no hosted table is
    /// set: "sam" in the first case, "ace" kept in the second, empty in the third.
    /// </summary>
    [Theory]
    [InlineData("{}", "sam")]
    [InlineData("""{ "playerId": "ace" }""", "ace")]
    [InlineData("""{ "cloud": { "table": "saves" } }""", "")]
    public void OnlyAFolderSignsTheSystemsUserIn(string settings, string player) =>
        Assert.Equal(player, CloudTable.SignIn(BuildSettings.Parse(settings), "sam").PlayerId);

    /// <summary>
    /// Follows the coins through the journey: 500 at the first save, 600 at the overwrite, 5600
    /// locally after two cancelled saves. The second game starts with 1 and must end with 600, the
    /// state of the last confirmed save.
    /// </summary>
    private static void SaveOverwriteCancelAndRestore(CloudSettings cloud)
    {
        using (var first = Play(cloud, coins: 500, clearedStages: 6, user => user.isToggleSound = false))
        {
            var (save, popup) = (first.View.Setting.buttonSaveToCloud, first.View.CloudSyncNotification);
            // Loading before anything was saved must report that there is no data, so this comes
            // first.
            Answer(first, first.View.Setting.buttonLoadFromCloud, CloudSyncMode.LoadNoData);
            Answer(first, save, CloudSyncMode.SaveNomal, CloudSyncMode.SaveSuccess);
            var savedAt = Runtime.Service<ICloudTable>().Load(Player)!.SaveDateTime;
            Assert.InRange((TrustedClock.DeviceNow - savedAt).TotalSeconds, 0, 10);

            first.Manager.Store.AddGold(CurrencyId.Gold, 100);
            first.Manager.Store.AddGachaCar("car3");
            Answer(first, save, CloudSyncMode.SaveOverwrite, CloudSyncMode.SaveSuccess);

            first.Manager.Store.AddGold(CurrencyId.Gold, 5000);
            // Back and the close button are two ways to refuse. Both must close the popup, and the
            // second round shows the stored moment again.
            foreach (var cancel in new Action[] { first.Back, () => first.Tap(popup.buttonClose!) })
            {
                first.Tap(save);
                UntilTold(first, CloudSyncMode.SaveOverwrite);
                Assert.Contains(TextFormat.Moment(Runtime.Service<ICloudTable>().Load(Player)!.SaveDateTime), popup.textInfo.Text);
                cancel();
                first.Idle(1);
                Assert.False(popup.IsView);
            }
        }

        using var second = Play(cloud, coins: 1);
        second.Idle(1);
        // No success message follows a load. The game goes through the title to the home screen
        // instead, so both modes are awaited before the restored state is read.
        Answer(second, second.View.Setting.buttonLoadFromCloud, CloudSyncMode.LoadNomal);
        second.UntilMode(GameMode.Title);
        second.UntilMode(GameMode.Home);
        Assert.Equal((600, true), (second.Coins, second.Manager.Store.GetCarGoods("car3")!.isPurchased));
        Assert.True(second.Manager.Sound.AudioSourceButton.Mute);
        Assert.Equal(6, second.View.world2.UnLockStage);

        // A stage is started and the game restarted to show that the restored progress was stored
        // and not just held in memory.
        second.StartStage(7);
        second.Restart();
        Assert.Equal((600, true), (second.Coins, second.Manager.Level.GetStage(6)!.isClear));
    }

    /// <summary>A player with the settings open.</summary>
    private static TestGame Play(CloudSettings cloud, int coins = 0, int clearedStages = 0, Action<User>? profile = null)
    {
        var options = new SessionOptions { Settings = new() { Cloud = cloud, PlayerId = Player } };
        var game = TestGame.Returning(coins, clearedStages: clearedStages, profile: profile, options: options);
        game.Tap(game.Screen<SettingButtonScreen>().menu.button);
        return game;
    }

    /// <summary>Taps a button of the settings, and OK on each of the messages that must follow.</summary>
    private static void Answer(TestGame game, Button button, params CloudSyncMode[] messages)
    {
        game.Tap(button);
        // The messages are expected in this order, and OK is tapped on each, the last included, so
        // the popup is answered when this returns.
        foreach (var message in messages)
        {
            UntilTold(game, message);
            game.Tap(game.View.CloudSyncNotification.buttonOk);
        }
    }

    private static void UntilTold(TestGame game, CloudSyncMode message)
    {
        var popup = game.View.CloudSyncNotification;
        // A visible popup may still hold its former text; waiting for the dirty flag to clear
        // makes sure that the mode and the buttons belong to the new message.
        game.Until("the cloud popup speaks", () => popup is { IsView: true, IsDataDirtyFlag: false });
        Assert.Equal(message, popup.Mode);
        // Only questions can be refused, so the close button shows for these three modes and is
        // hidden for plain reports.
        var isQuestion = message is CloudSyncMode.SaveNomal or CloudSyncMode.SaveOverwrite or CloudSyncMode.LoadNomal;
        Assert.Equal(isQuestion, popup.buttonClose!.Owner.IsActiveInScene);
    }

    /// <summary>The document with every list of a name replaced: whole at the top, hollow below.</summary>
    private static string Hollowed(string document, string list, string replacement)
    {
        var root = JsonNode.Parse(document)!;
        // GetPropertyName throws for a node whose parent is not an object, so the parent is tested
        // first.
        var found = Mutator.Descendants(root).Where(node => node is JsonArray { Parent: JsonObject } && node.GetPropertyName() == list);
        // The matches are listed before the tree is changed, because replacing nodes would disturb
        // the search. The replacement is parsed anew for each, since a JsonNode can have only one
        // parent.
        foreach (var node in found.ToList())
            node.ReplaceWith(JsonNode.Parse(replacement));
        return root.ToJsonString();
    }

    /// <summary>
    /// Takes the four saved documents as text, so comparing two results reveals a change in any of
    /// them.
    /// </summary>
    private static string[] Documents() =>
        [UserStorage.GetString(), WorldStorage.GetString(), StoreStorage.GetString(), UpgradeStorage.GetString()];
}
