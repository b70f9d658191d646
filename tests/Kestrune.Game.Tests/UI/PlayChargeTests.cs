/*
 * Checks the overlay that takes the price of a play and holds the player until the stage has
 * loaded. Show gets the loading coroutine and a callback, and the test notes when the callback
 * comes and with what answer. It looks just before the expected moment, when the gems must already
 * be gone, and again once the play may begin.
 */
namespace Kestrune.Game.Tests.UI;

public class PlayChargeTests
{
    [Theory]
    [InlineData(false, 0.4, 1.9, 1200, "-1,200")]
    [InlineData(false, 2.0, 4.0, 5, "-5")]
    [InlineData(true, 0.4, 1.9, 1200, "")]
    public void The_charge_holds_for_the_longer_of_its_moment_and_the_load(
        bool isTry, double loadSeconds, double heardAfter, int price, string shown)
    {
        using var game = TestGame.Returning(gems: 2000);
        game.Model.Goods.stagePlay.price = price;
        var charged = isTry ? 0 : price;
        GameController.Instance.isTryStage = isTry;
        var overlay = game.View.BuyForPlay;
        // An At of -1 means not heard yet, as elapsed time cannot be negative.
        var (opened, heard) = (GameTime.Now, (Play: false, At: -1.0));

        overlay.Show(Load(loadSeconds), isPlay => heard = (isPlay, GameTime.Now - opened));
        game.Idle(heardAfter - 0.1);
        Assert.Equal(-1.0, heard.At);
        // A try costs nothing and leaves the price label inactive, which is read as an empty text.
        // Otherwise 2000 - 1200 leaves 800.
        Assert.Equal((2000 - charged, shown), (game.Gems, overlay.resultGem.Owner.IsActive ? overlay.resultGem.Text : ""));

        game.Until("the overlay lets the play begin", () => heard.At >= 0, seconds: 0.3);
        Assert.Equal((true, false, false), (heard.Play, GameController.Instance.isTryStage, ButtonHandler.IsBlock()));
        Assert.InRange(heard.At, heardAfter - 0.05, heardAfter + 0.1);
    }

    private static IEnumerator Load(double seconds)
    {
        yield return Wait.Seconds((float)seconds);
    }
}
