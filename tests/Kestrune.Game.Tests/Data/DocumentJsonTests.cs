/*
 * Tests how JSON documents and player profiles are read and written. Configuration records are
 * strict: damaged text must end in a JsonException. Profiles are more lenient, as User.Parse
 * resets some groups of values when a key is missing, but refuses a profile without its gold
 * balance. The profile tests edit a written profile through ProfileKeys and parse it again.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Game.Tests.Data;

public sealed class DocumentJsonTests
{
    [Fact]
    public void RecordsAreWrittenBaseKeysFirstWithTheirDefaultsAndWithoutStrangers()
    {
        // With decimal commas in force, a writer that followed the culture would turn 2.5 into
        // "2,5" and break the document.
        using var commas = new DecimalCommas();

        // The keys arrive out of order, with an unknown "more" and no "music". Writing puts id and
        // category first, drops the stranger and adds the default for music.
        var unlock = DocumentJson.Read<JSONDataGoodsUnlock>(
            """{"price":2.5,"currencyId":"ad","category":"c","id":"s","more":[1]}""");
        var reward = DocumentJson.Read<JSONDataReward>("""{"type":"coin","id":"r"}""");

        Assert.Equal("""{"id":"s","category":"c","currencyId":"ad","price":2.5,"music":""}""", DocumentJson.Write(unlock));
        Assert.Equal("""{"id":"r","type":"coin","amount":0,"period":0}""", DocumentJson.Write(reward));
    }

    /// <summary>
    /// Besides broken syntax, the rows cover a reward without its type, a null in a list, and
    /// numbers that are text, fractional or too large for an integer. Derived exception types are
    /// accepted too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"rewardByAd":[{"id":"r","ty""")]
    [InlineData("""{"rewardByAd":[{"id":"r"}]}""")]
    [InlineData("""{"rewardByAd":[null]}""")]
    [InlineData("""{"rewardByAd":[{"id":"r","type":"coin","amount":"many"}]}""")]
    [InlineData("""{"rewardByAd":[{"id":"r","type":"coin","amount":1.5}]}""")]
    [InlineData("""{"rewardByAd":[{"id":"r","type":"coin","period":1e99}]}""")]
    public void ADamagedTextFailsInTheOneWayThatCallersExpect(string text) =>
        Assert.ThrowsAny<JsonException>(() => DocumentJson.Read<JSONDataBalance>(text));

    /// <summary>
    /// Six digits are the least that is accepted: "FF8000CC" with two more is read as well.
    /// "-F8000" has six characters, but a sign is not a digit.
    /// </summary>
    [Theory]
    [InlineData("FF80", false)]
    [InlineData("GG8000", false)]
    [InlineData("-F8000", false)]
    [InlineData("ff8000", true)]
    [InlineData("FF8000CC", true)]
    public void APaintIsReadOnlyWithSixHexDigitsOfColour(string color, bool isRead)
    {
        var text = $$"""{"colors":[{"id":"c1","category":"color","currencyId":"gold","price":1,"color":"{{color}}"}]}""";

        var read = Record.Exception(() => DocumentJson.Read<JSONDataGoods>(text));

        Assert.Equal(isRead, read is null);
        // A refused colour must surface as a JsonException, not as the error of a number parser.
        Assert.True(read is null or JsonException);
    }

    [Fact]
    public void ANullListReadsAsEmpty() => Assert.Empty(DocumentJson.Read<GoodsGroup>("""{"cars":null}""").cars);

    [Fact]
    public void AnOlderProfileLosesOnlyTheGroupsThatItLacksAKeyOf()
    {
        var saved = ProfileKeys(new User
        {
            goldBalance = 7,
            itemRushBalance = 3,
            totalAdViewedCount = 9,
            isToggleVibration = false,
            isNoEnemyMode = true,
            isViewItemShop = true,
        });
        // A missing key resets its group: without totalContinueCount, totalAdViewedCount falls
        // from 9 to 0. Vibration returns to its default of true although false was saved.
        foreach (var key in new[] { "totalContinueCount", "quality", "isToggleVibration" })
            saved.Remove(key);
        // Null counts as missing. The shield's null takes itemRushBalance from 3 to 0, while
        // isNoEnemyMode resets without touching isViewItemShop.
        saved["itemShieldBalance"] = saved["isNoEnemyMode"] = null;
        // A value of the wrong type falls back to the default, -150, instead of failing the
        // profile.
        saved["buttonControlPosition"] = "low";

        var user = User.Parse(saved.ToJsonString());

        Assert.Equal((7, 0, 0), (user.goldBalance.Value, user.itemRushBalance.Value, user.totalAdViewedCount));
        Assert.Equal((VisualQuality.none, true, -150f), (user.quality, user.isToggleVibration, user.buttonControlPosition));
        Assert.Equal((false, true), (user.isNoEnemyMode, user.isViewItemShop));
    }

    [Fact]
    public void AProfileWithoutItsBalanceOrWithAKeyTwiceIsRefusedRatherThanEmptied()
    {
        var saved = ProfileKeys(User.NewPlayer());
        saved.Remove("goldBalance");

        Assert.ThrowsAny<JsonException>(() => User.Parse(saved.ToJsonString()));
        // If the text to replace were not found, the profile would stay valid and the assertion
        // would fail, so the test cannot pass by accident.
        var twice = DocumentJson.Write(User.NewPlayer()).Replace("{\"id\":", "{\"language\":7,\"id\":", StringComparison.Ordinal);
        Assert.ThrowsAny<JsonException>(() => User.Parse(twice));
    }

    [Theory]
    [InlineData("gemBalance", -1)]
    [InlineData("goldBalance", int.MinValue)]
    [InlineData("itemShieldBalance", -3)]
    public void AProfileWithANegativeBalanceIsLoadedAsItStands(string key, int balance)
    {
        var saved = ProfileKeys(User.NewPlayer());
        saved[key] = balance;
        // Differs from a new player's value on purpose: if it survives, the saved profile was
        // loaded and not replaced by a fresh one.
        saved["isViewTutorial"] = true;

        var user = User.Parse(saved.ToJsonString());

        int loaded = key switch
        {
            "itemShieldBalance" => user.itemShieldBalance,
            "gemBalance" => user.gemBalance,
            _ => user.goldBalance,
        };
        Assert.Equal((balance, true), (loaded, user.isViewTutorial));
    }

    /// <summary>
    /// Writes the profile and parses it into an editable tree, so a test can remove or overwrite
    /// single keys.
    /// </summary>
    private static JsonObject ProfileKeys(User user) => JsonNode.Parse(DocumentJson.Write(user))!.AsObject();
}
