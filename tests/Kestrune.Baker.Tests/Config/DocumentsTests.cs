using System.Runtime.CompilerServices;
using Kestrune.Baker.Config;

namespace Kestrune.Baker.Tests.Config;

public sealed class DocumentsTests
{
    [Theory]
    [InlineData("config", "\"period\"", "\"perood\"", "config.json: error: comebackHome.perood: the game has no such key")]
    [InlineData("config", "true", "\"yes\"", "config.json: error: comebackHome.enable: ")]
    [InlineData("goods", "\"category\": \"color\", ", "", "goods.json: error: colors[0]: ")]
    [InlineData("goods", "\"amount\": 500 ", "\"amount\": 550 ", "goods.json: error: gems[2].amount: the store grants 500")]
    [InlineData("goods", "\"music\": \"bgm3\"", "\"music\": \"bgm99\"", "goods.json: error: stage[2].music: there is no")]
    [InlineData("level", "\"difficulty\": 14", "\"difficulty\": 99", "balance.json: error: death.randomHoldTimeByDifficulty: ")]
    [InlineData("track", "module2-b", "module22-b", "track.json: error: worlds[1].stages[0].schedule[1].id: ")]
    [InlineData("assets", "textures-module3.", "skins-3.", "assets.json: error: module/module3/textures: ")]
    [InlineData("balance", "\"bgm\": \"bgm7\"", "\"bgm\": \"bgm8\"", "balance.json: error: death.appearTime: \"bgm7\"")]
    [InlineData("balance", "\"id\": \"rush\"", "\"id\": \"videoRush\"", "balance.json: error: rewardByAd/rush: ")]
    [InlineData("balance", "\"upgradePriceWeight\": ", "\"upgradePriceWeight\": 9", "notice.json: error: welcome.rewards: ")]
    public void AFaultStopsTheBakeWithFileKeyAndReason(string document, string before, string after, string message)
    {
        var fault = Assert.Throws<ContentException>(
            () => Documents.Bake(name => name == document ? Source(name).Replace(before, after) : Source(name)));

        Assert.StartsWith($"content/config/{message}", fault.Message);
    }

    private static string Source(string document, [CallerFilePath] string thisFile = "") =>
        File.ReadAllText(Path.GetFullPath(Path.Combine(thisFile, "../../../..", Documents.FileOf(document))));
}
