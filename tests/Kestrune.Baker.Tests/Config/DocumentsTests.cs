/*
 * Checks that a fault in the game's config documents stops the bake with a message that names the
 * file, the key and the reason. Both tests start from the real documents in the repository and
 * spoil one thing: the first alters the text of one document, the second takes an asset out of the
 * list of baked ones. The second also reads the bundles under artifacts/bundles, so these must
 * have been baked before it runs.
 */
using System.Runtime.CompilerServices;
using Kestrune.Baker.Config;

namespace Kestrune.Baker.Tests.Config;

public sealed class DocumentsTests
{
    /// <summary>
    /// Each row gives a document, the text to find, its replacement and the start of the message.
    /// The file in the message may differ from the altered one, since documents are checked against
    /// each other: a difficulty of 99 in the level document is reported at the table in
    /// balance.json that has to cover it. The last row puts a 9 in front of the present number,
    /// which makes it larger without naming it.
    /// </summary>
    [Theory]
    [InlineData("config", "\"period\"", "\"perood\"", "config.json: error: comebackHome.perood: the game has no such key")]
    [InlineData("config", "true", "\"yes\"", "config.json: error: comebackHome.enable: ")]
    [InlineData("goods", "\"category\": \"color\", ", "", "goods.json: error: colors[0]: ")]
    [InlineData("goods", "\"amount\": 500 ", "\"amount\": 550 ", "goods.json: error: gems[2].amount: the store grants 500")]
    [InlineData("goods", "\"music\": \"bgm3\"", "\"music\": \"bgm99\"", "goods.json: error: stage[2].music: there is no")]
    [InlineData("level", "\"difficulty\": 14", "\"difficulty\": 99", "balance.json: error: death.randomHoldTimeByDifficulty: ")]
    [InlineData("level", "\"id\": \"challenge1\"", "\"id\": \"\"", "level.json: error: worlds[0].stages[0]: both stages need an id")]
    [InlineData("track", "module2-b", "module22-b", "track.json: error: worlds[1].stages[0].schedule[1].id: ")]
    [InlineData("assets", "textures-module3.", "skins-3.", "assets.json: error: module/module3/textures: ")]
    [InlineData("balance", "\"bgm\": \"bgm7\"", "\"bgm\": \"bgm8\"", "balance.json: error: death.appearTime: \"bgm7\"")]
    [InlineData("balance", "\"id\": \"rush\"", "\"id\": \"videoRush\"", "balance.json: error: rewardByAd/rush: ")]
    [InlineData("balance", "\"upgradePriceWeight\": ", "\"upgradePriceWeight\": 9", "notice.json: error: welcome.rewards: ")]
    public void AFaultStopsTheBakeWithFileKeyAndReason(string document, string before, string after, string message)
    {
        // Replace changes every occurrence, and returns the text as it was if there is none. A row
        // whose text no longer occurs in the document therefore fails here, because nothing is
        // thrown.
        var fault = Assert.Throws<ContentException>(
            () => Documents.Bake(name => name == document ? Source(name).Replace(before, after) : Source(name)));

        // Only the start is compared, so a row may stop before the wording that follows the key.
        Assert.StartsWith($"content/config/{message}", fault.Message);
    }

    /// <summary>
    /// Each row names a bundle and the asset to hide in it; a null asset hides the whole bundle.
    /// The message points at the config key that needs the asset, not at the bundle.
    /// </summary>
    [Theory]
    [InlineData("bgm7", "bgm7", "goods.json: error: music[6].id: nothing bakes \"bgm7\" into bgm7.nimbra3d")]
    [InlineData("bgm-cover", "cover2", "goods.json: error: music[1].cover: ")]
    [InlineData("effect", "effect-explode-cube-car8", "goods.json: error: cars[7].id: ")]
    [InlineData("color", "color3", "goods.json: error: colors[2].id: ")]
    [InlineData("track-module2", "module2-b", "track.json: error: worlds[1].stages[0].schedule[1].id: ")]
    [InlineData("builtin-scene", "prefab_vehicle_enemy_stalker", "balance.json: error: death.randomHoldTimeByDifficulty[0].id: ")]
    [InlineData("textures-module3", null, "assets.json: error: module3/textures: ")]
    public void AnAssetThatIsNamedButNotBakedStopsTheBake(string bundle, string? asset, string message)
    {
        // Lists each bundle's entries by bare name, then drops the hidden ones. Pieces of other
        // bundles pass the filter at its first test; those of the named bundle pass only if an
        // asset is given and they are not it. A lookup gives an empty sequence for a bundle with
        // no pieces left, where a dictionary would throw.
        var baked = Directory.GetFiles(FromRoot("artifacts/bundles"), $"*{Oven.BundleExtension}")
            .SelectMany(Archive.EntryNames, (file, entry) => (File: Path.GetFileName(file), Entry: entry))
            .Select(piece => (piece.File, Name: Path.GetFileNameWithoutExtension(piece.Entry)))
            .Where(piece => piece.File != bundle + Oven.BundleExtension || (asset is not null && piece.Name != asset))
            .ToLookup(piece => piece.File, piece => piece.Name);

        // The documents are unaltered here, so the hidden asset is the only thing this test
        // changes.
        var fault = Assert.Throws<ContentException>(() => new BakedAssets(baked).Check(Source));

        Assert.StartsWith($"content/config/{message}", fault.Message);
    }

    private static string Source(string document) => File.ReadAllText(FromRoot(Documents.FileOf(document)));

    /// <summary>
    /// The compiler fills in thisFile with the path of this source file. The first step up removes
    /// the file name, and the other three leave Config, the test project and tests, which ends at
    /// the repository root. Moving this file to another depth breaks the path.
    /// </summary>
    private static string FromRoot(string path, [CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../..", path));
}
