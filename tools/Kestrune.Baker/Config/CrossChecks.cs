using System.Diagnostics.CodeAnalysis;
using Kestrune.Game.Data;

namespace Kestrune.Baker.Config;

/// <summary>What the game takes for granted about its documents. The first broken promise stops the bake.</summary>
internal sealed partial class CrossChecks(Assets assets)
{
    private readonly JSONDataAssetBundle bundles = assets.dataAssetBundle;
    private readonly JSONDataGoods goods = assets.dataGoods;
    private readonly JSONDataBalance balance = assets.dataBalance;
    private readonly List<JSONDataWorld> worlds = assets.dataLevel.worlds;

    public void Run()
    {
        CheckCatalogue();
        CheckPacks();
        CheckLevels();
        CheckTracks();
        CheckBundles();
        CheckChase();
        CheckUpgrades();
        CheckVideoRewards();
        CheckPerfectRewards();
        CheckNotices();
        CheckEffects();
    }

    private static void Require([DoesNotReturnIf(false)] bool condition, string document, string key, string reason)
    {
        if (!condition)
            throw new ContentException(Documents.FileOf(document), key, reason);
    }

    /// <summary>Requires ids that count up from 1, as "car1", "car2": the game finds such entries by their position.</summary>
    private static void RequireNumbered(IEnumerable<string> ids, string prefix, string document, string list)
    {
        Require(ids.Any(), document, list, "it is empty");
        foreach (var (i, id) in ids.Index())
            Require(id == $"{prefix}{i + 1}", document, $"{list}[{i}].id", $"it must be \"{prefix}{i + 1}\"");
    }

    private static bool IsHex(string text, int digits) => text.Length == digits && text.All(char.IsAsciiHexDigit);
}
