/*
 * Checks how gems refill over time and that the countdown disappears at the limit.
 */
namespace Kestrune.Game.Tests.UI;

public class BalanceBarTests
{
    [Fact]
    public void Gems_come_back_ten_at_a_time_up_to_a_hundred_and_a_long_absence_brings_one_refill()
    {
        using var game = TestGame.Returning(gems: 65);
        game.Until("the countdown shows", () => game.View.Currency.textTime.Owner.IsActive);
        var start = game.Gems;

        // Moving the device's clock ahead must not earn gems.
        game.Session.Clock.MoveDeviceTime(TimeSpan.FromHours(1));
        game.Idle(2);
        Assert.Equal(start, game.Gems);

        game.Restart(away: TimeSpan.FromHours(5));
        game.Idle(3);
        Assert.Equal(start + 10, game.Gems);

        // After the single refill for five hours away, 75 gems grow to 85, 95 and then 100, where
        // the fourth refill adds nothing.
        for (var refills = 0; refills < 4; refills++)
        {
            game.Session.Background(TimeSpan.FromMinutes(10));
            game.Idle(2);
        }

        Assert.Equal((100, false), (game.Gems, game.View.Currency.textTime.Owner.IsActive));
    }
}
