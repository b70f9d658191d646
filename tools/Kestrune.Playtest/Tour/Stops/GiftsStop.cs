/*
 * Pictures the gifts in one session that all four parts share, so their order in Visit matters.
 * Notices and the sign-in board come first, then the wheel is opened, spun and left with Back, and
 * the prize popups follow. The daily gift and the wheel are worked by their real buttons, while
 * most prize popups are shown directly with made-up contents, so that no picture there depends on
 * what a spin wins.
 */
namespace Kestrune.Playtest;

/// <summary>The notices, the sign-in board, the prize wheel and every face of the prize popups.</summary>
internal sealed class GiftsStop : ITourStop
{
    public void Visit(Tour tour)
    {
        using var game = TestGame.Returning(coins: 4820, gems: 85, options: tour.Options);
        // Waits for the video before the first picture, so that the side buttons are not caught
        // while it is still loading.
        game.UntilVideoIsReady();
        game.Idle(1);
        tour.Shot("gift-side-buttons");
        Notices(tour, game);
        SignBoard(tour, game);
        Wheel(tour, game);
        Prizes(tour, game);
    }

    private static void Notices(Tour tour, TestGame game)
    {
        var (notice, gift) = (game.View.Notice, game.View.loginRewardSceen.buttonLoginReward);
        var notices = game.Model.Assets.dataNotices;
        tour.Popup("gift-welcome", game, notice, () => notice.Show(notices.welcome));
        tour.Popup("gift-news", game, notice, () => notice.Show(notices.news[0]));
        // This and the next line make the same tap. The gift moves on by one each time it is
        // taken, so the order of the taps decides which picture shows coins and which shows gems.
        tour.Popup("gift-daily-coins", game, notice, () => game.Tap(gift));
        tour.Popup("gift-daily-gems", game, notice, () => game.Tap(gift));
        // Takes a third gift without a picture and closes its notice by the button, so that the
        // next tap finds the gift waiting.
        game.Tap(gift);
        game.Tap(notice.buttonNomal);
        game.Idle(5);
        tour.Popup("gift-daily-wait", game, notice, () => game.Tap(gift));
    }

    private static void SignBoard(Tour tour, TestGame game)
    {
        var board = game.View.signBoardScreen;
        game.Tap(game.View.loginRewardSceen.buttonSignBoard);
        game.Idle(1);
        tour.Shot("gift-board");
        game.Tap(board.selectButton);
        game.Idle(0.3);
        tour.Shot("gift-board-claimed");
        game.Tap(board.buttonClose!);
    }

    private static void Wheel(Tour tour, TestGame game)
    {
        var wheel = game.OpenWheel();
        game.Idle(1);
        tour.Shot("wheel");
        tour.Popup("wheel-rules", game, game.View.GachaSceenTip);
        game.StartSpin();
        game.Idle(2.1);
        tour.Shot("wheel-spin");
        // Waits on the wheel's own flag and not for a fixed time, so the picture of the win
        // follows the end of the spin however long that takes.
        game.Until("the light stops", () => !wheel.isOpenGacha);
        game.Idle(0.45);
        tour.Shot("wheel-win");
        game.Back();
    }

    private static void Prizes(Tour tour, TestGame game)
    {
        var (goods, car, song) = (game.View.gachaCoinReward, game.View.gachaCatReward, game.View.GachaReward);
        game.Idle(1);
        tour.Popup("prize-coins", game, goods, () => goods.Show(GachaPanelEnum.GachaGold, "1500"));
        tour.Popup("prize-gems", game, goods, () => goods.Show(GachaPanelEnum.GachaGem, "150"));
        tour.Popup("prize-item", game, goods, () => goods.Show(GachaPanelEnum.GachaItem, Item.MAGNETIC, "5"));
        tour.Popup("prize-car", game, car, () => car.Show(GachaPanelEnum.Gacha, "car7", null));
        tour.Popup("prize-song", game, song, () => song.Show(GachaPanelEnum.Gacha, "Level_7"));
        game.Tap(game.View.GachaWin.buttonClose!);

        // The remaining popups are pictured over the stage list, so the list has to be open before
        // they are shown.
        game.OpenStageList();
        tour.Popup("prize-test-drive", game, car, () => car.Show(GachaPanelEnum.Car, "car4", null));
        tour.Popup("prize-song-look", game, song, () => song.Show(GachaPanelEnum.LookMusic, "Level_12"));
        tour.Popup("prize-song-sale", game, song, () => song.Show(GachaPanelEnum.Preferential, "Level_19"));
    }
}
