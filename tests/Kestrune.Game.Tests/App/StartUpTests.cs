using Kestrune.Playtest;

namespace Kestrune.Game.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void AReturningPlayerArrivesAtHome()
    {
        using var game = TestGame.Returning(coins: 500);
        Assert.Equal((GameMode.Home, 500), (game.Mode, game.Coins));
    }
}
