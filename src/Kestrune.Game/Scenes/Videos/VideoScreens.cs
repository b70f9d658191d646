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

    private static PopNoAD NoVideo(ScreenStack screens) => screens.Popup<PopNoAD>(ScreenLayer.Toast, 190, (screen, window) =>
    {
        window.Band.Accent = Theme.Danger;
        window.Emblem("film", Theme.Danger);
        screen.textInfo = window.Message(y: -60, height: 90);
    });

    private static PopTryNoAD NoTrial(ScreenStack screens) =>
        screens.Popup<PopTryNoAD>(ScreenLayer.Dialog, 400, (screen, window) =>
        {
            screen.textTitle = window.Title();
            screen.textMessage = window.Message(y: 15);
            (screen.btnOK, screen.textBtn) = window.Button(Theme.Primary, y: -135);
        });

    private static PopupSaveLoadCar SaveLoadCar(ScreenStack screens) =>
        screens.Popup<PopupSaveLoadCar>(ScreenLayer.Dialog, 380, (screen, window) =>
        {
            window.Emblem("car", Theme.Coin);
            screen.textInfo = window.Message(y: 10, height: 110);
            (screen.buttonSaveOK, screen.textSave) = window.Button(Theme.Primary, y: -120);
            (screen.buttonLoadOK, screen.textLoad) = window.Button(Theme.Primary, y: -120);
            window.CloseButton();
        });
}
