using Kestrune.Playtest;

namespace Kestrune.Game.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void Smoke()
    {
        using var game = TestGame.Returning(coins: 500).InRun(2);
        game.Idle(3);
    }
}
