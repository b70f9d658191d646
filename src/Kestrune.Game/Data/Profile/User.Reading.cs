using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrune.Game.Data;

public sealed partial class User
{
    private static readonly string[] ForgivenFlags =
    [
        nameof(isHasBeenLoginedTavik), nameof(isNoEnemyMode), nameof(isViewUnlockedNoEnemyMode),
        nameof(isViewItemShop), nameof(isGetRewardItemShopFirst),
    ];

    private static readonly string[] ItemBalances =
        [nameof(itemRushBalance), nameof(itemShieldBalance), nameof(itemMagneticBalance), nameof(itemNoEnemyBalance)];

    private static readonly string[] LifetimeCounters = [nameof(totalAdViewedCount), nameof(totalContinueCount)];

    /// <summary>Reads a saved profile, which may be older than some of the keys.</summary>
    /// <exception cref="JsonException">The text is no profile.</exception>
    public static User Parse(string text)
    {
        // A key written twice would otherwise throw out of the object's building, past the care for a damaged profile.
        var keys = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
            ?? throw new JsonException("A profile is an object.");

        foreach (var flag in ForgivenFlags)
            DropUnlessAllAre<bool>(keys, flag);
        DropUnlessAllAre<float>(keys, nameof(buttonControlPosition));
        DropUnlessAllAre<int>(keys, ItemBalances);
        DropUnlessAllAre<int>(keys, LifetimeCounters);
        keys.TryAdd(nameof(quality), (int)VisualQuality.none);
        return DocumentJson.Read<User>(keys.ToJsonString());
    }

    private static void DropUnlessAllAre<T>(JsonObject keys, params string[] names)
    {
        if (names.All(name => keys[name] is JsonValue value && value.TryGetValue<T>(out _)))
            return;
        foreach (var name in names)
            keys.Remove(name);
    }
}
