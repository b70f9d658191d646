namespace Kestrune.Playtest;

/// <summary>The saves that monkeys start from.</summary>
internal static class MonkeyPlayers
{
    /// <summary>Every fourth seed is a new player. The others are anything from penniless to rich, early or late in the game.</summary>
    public static TestGame Launch(SessionOptions phone, RandomSource random)
    {
        phone = phone with
        {
            Language = random.Value < 0.6f ? phone.Language : random.Pick(Enum.GetValues<SystemLanguage>()),
            Settings = new BuildSettings { PlayerId = "monkey" },
        };
        if (phone.Seed % 4 == 1)
            return new TestGame(phone);

        var (coins, gems) = (random.Pick(0, 400, 5_000, 200_000), random.Pick(0, 12, 100, 2_000));
        var (cleared, items) = (random.Pick(0, 1, 3, 4, 11, 30, 55, 56), random.Pick(0, 3));
        return TestGame.Returning(coins, gems, cleared, options: phone, profile: user =>
            user.itemRushBalance = user.itemShieldBalance = user.itemMagneticBalance = user.itemNoEnemyBalance = items);
    }
}
