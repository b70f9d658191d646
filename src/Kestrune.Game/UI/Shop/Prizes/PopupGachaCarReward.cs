using System.Globalization;

namespace Kestrune.Game.UI.Shop;

/// <summary>Shows a car that the wheel has given, or offers a test drive of one for a video.</summary>
public sealed class PopupGachaCarReward : PrizePopup
{
    public const int VideoButton = 0;
    public const int DeclineButton = 1;
    public const int GreatButton = 2;

    public Image imageCar = null!;
    public Label textCarName = null!;
    public Label textSpeedTips = null!;
    public ButtonMenuColor[] buttonMenuType = [];
    public CarIconMenu[] carIconMenu = [];

    private GachaPanelEnum _gachaEnum;
    private string carName = "car1";
    private Action<bool>? callback;

    /// <summary>The car's position in the carousel.</summary>
    private int FreeScrollCarIndex => carName[^1] - '1';

    private bool IsOffer => _gachaEnum != GachaPanelEnum.Gacha;

    public override void Register()
    {
        base.Register();
        Bind(buttonMenuType[VideoButton].button, WatchVideo);
        Bind(buttonMenuType[DeclineButton].button, Dismiss);
        Bind(buttonMenuType[GreatButton].button, Hide);
    }

    /// <param name="gachaPanelEnum">The face.</param>
    /// <param name="carName">The car's id.</param>
    /// <param name="startGame">Called with true once an offer has been taken or turned down.</param>
    public void Show(GachaPanelEnum gachaPanelEnum, string carName, Action<bool>? startGame)
    {
        (_gachaEnum, this.carName, callback) = (gachaPanelEnum, carName, startGame);
        textSpeedTips.Owner.SetActive(IsOffer);
        buttonMenuType[VideoButton].select.SetActive(IsOffer);
        buttonMenuType[DeclineButton].select.SetActive(IsOffer);
        buttonMenuType[GreatButton].select.SetActive(!IsOffer);
        if (IsOffer)
            AnalysticsManager.Instance.SendTestDriveCar("TestDrive", "TestDrive Show");
        Open();
    }

    /// <summary>The ids of the cars that can still be offered: all but the first and those won on the wheel.</summary>
    /// <remarks>
    /// A new list: the garage's carousel, its upgrade check and the cloud copy's comparison walk the shared car list by
    /// position, so a list cut in place would leave the garage short of cars and its checks on the wrong ones.
    /// </remarks>
    public List<string> CheckCarisPurchased()
    {
        var removed = Preferences.Plain.GetString(GachaManager.CarKey).Split('|');
        return [.. GameController.Instance.CarList.Except(["car1", .. removed])];
    }

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.popup, IsOffer ? "after-NewCar" : "after-Gachaget");
        var withFilm = $"<size=110%>{TextFormat.Sprite("film")}</size>{{0}}";
        Localization.SetText(buttonMenuType[VideoButton].notPurchased, TextGroup.general, "free", withFilm, isReplace: false);
        Localization.SetText(buttonMenuType[DeclineButton].notPurchased, TextGroup.popup, "after-no");
        Localization.SetText(buttonMenuType[GreatButton].notPurchased, TextGroup.popup, "after-great");
        GetCarImage();
    }

    protected override void Dismiss()
    {
        Hide();
        callback?.Invoke(true);
    }

    private void GetCarImage()
    {
        textCarName.Text = App.Model.Assets.dataGoods.cars[FreeScrollCarIndex].title.ToUpperInvariant();
        imageCar.Sprite = Array.Find(carIconMenu, car => car.name == carName)?.CarMenu;
        var gain = TextFormat.Whole(GetCarSpeed());
        Localization.SetText(textSpeedTips, Localization.GetData(TextGroup.popup, "after-speed").Replace("X", gain));
    }

    /// <summary>By how many percent the car is faster than the one in the garage.</summary>
    private int GetCarSpeed()
    {
        var current = App.Manager.Upgrade.SpeedOf(GameController.Instance.scrollCarIndex);
        return current == 0 ? 0 : 100 * (App.Manager.Upgrade.SpeedOf(FreeScrollCarIndex) - current) / current;
    }

    private void WatchVideo()
    {
        Hide();
        App.Manager.Ad.ShowRewardVideo([App.Manager.Reward.GetRewardFromFreeCar], isDouble: false, success =>
        {
            AnalysticsManager.Instance.SendTestDriveCar("AdClick_testdrive", "Ad Video");
            if (success)
            {
                var flags = GameController.Instance;
                (flags.FreeADCar, flags.isTryStage, flags.FreeScrollCarIndex) = (true, true, FreeScrollCarIndex);
            }

            callback?.Invoke(true);
        });
    }
}
