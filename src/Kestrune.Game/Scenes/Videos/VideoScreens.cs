/*
 * Creates every video, shortfall and reward screen and stores each in the view, then defines the
 * three popups that deal with missing videos and with saving or loading a car. ScreenStack sorts
 * by layer first, so the order in Build matters just within a layer: Bonus, AfterBuy and
 * AfterReward share one, and the last built lies in front.
 */
namespace Kestrune.Game.Scenes;

/// <summary>The look of the screens around rewarded videos, shortfalls and rewards.</summary>
public static partial class VideoScreens
{
    public static void Build(ScreenStack screens, View view)
    {
        view.AD = HomeVideo(screens);
        view.NotEnoughGem = GemShortfall(screens);
        view.NotEnoughGoldWatchVideo = CoinShortfall(screens);
        view.Bonus = Bonus(screens);
        view.AfterBuy = AfterBuy(screens);
        view.AfterGetReward = AfterReward(screens);
        view.noVideoAD = NoVideo(screens);
        view.TryNoVideoAD = NoTrial(screens);
        view.saveLoadCar = SaveLoadCar(screens);
    }

    private static PopNoAD NoVideo(ScreenStack screens) => screens.Popup<PopNoAD>(ScreenLayer.Toast, 300, (screen, window) =>
    {
        window.Band.Accent = Theme.Danger;
        window.Emblem("film", Theme.Danger);
        // The emblem ends 112 below the top of the 300 high contents, and this text begins 135
        // below it.
        screen.textInfo = window.Question(y: -60);
    });

    private static PopTryNoAD NoTrial(ScreenStack screens) =>
        screens.Popup<PopTryNoAD>(ScreenLayer.Dialog, 540, (screen, window) =>
        {
            window.Band.Accent = Theme.Danger;
            window.Emblem("film", Theme.Danger);
            screen.textTitle = window.TitleUnderEmblem();
            screen.textMessage = window.Message(y: -40);
            (screen.btnOK, screen.textBtn) = window.Button(Theme.Primary, y: -200);
        });

    private static PopupSaveLoadCar SaveLoadCar(ScreenStack screens) =>
        screens.Popup<PopupSaveLoadCar>(ScreenLayer.Dialog, 560, (screen, window) =>
        {
            window.Contents.Glory(Theme.Coin, At.Center(0, 170, 640, 640));
            var car = Resources.Load<Sprite>(ContentNames.CarPicture("car1"));
            window.Contents.Picture(car, At.Center(0, 170, 480, 300)).Owner.Add<Arrival>();
            window.Contents.Medallion("cloud", Theme.Coin, At.Center(180, 80, 110, 110));
            // The two buttons that follow share one place, so the screen must show one at a time;
            // each has its own caption, and neither is hidden here.
            screen.textInfo = window.Question(y: -60);
            (screen.buttonSaveOK, screen.textSave) = window.Button(Theme.Primary, y: -210);
            (screen.buttonLoadOK, screen.textLoad) = window.Button(Theme.Primary, y: -210);
            window.CloseButton();
        });
}
