/*
 * Keeps the panel in step with the car at _scrollIndex. REFRESH_CAR_DATA leads, after a short
 * wait, to SetData, which stores the record and then redraws what depends on it; the level status
 * and padlock follow. Ownership is read from the store through _selectedCar, while the car chosen
 * for play is GameController's scrollCarIndex, so the shown car and the chosen car can differ.
 */
using System.Globalization;

namespace Kestrune.Game.UI.Shop;

// The car that is shown: its title, its padlock, its score bonus, and buying and choosing it.
public sealed partial class CarInfoScreen
{
    private const float IncentiveLineLength = 80;
    private const float _incentiveLineWidth = 2;

    private static readonly Wait UntilRefresh = Wait.Seconds(0.1f);

    public Label textColor = null!;
    public Label textIncentive = null!;
    /// <summary>
    /// Despite its name this is the select button's caption, written by SelectCar; notPurchased
    /// carries the price.
    /// </summary>
    public Label purchased = null!;
    public Label notPurchased = null!;
    public Image imageIncentiveLine = null!;
    public Image imgLock = null!;

    /// <summary>The select button's edge of light, which goes with its face.</summary>
    public Graphic imageSelectEdge = null!;

    /// <summary>
    /// Null until the first SetData. IsOwned is false until then, and WriteIncentive and
    /// ShowIncentiveInfo write nothing.
    /// </summary>
    private JSONDataGoodsCar? _carData;
    private int _scrollIndex;

    /// <summary>Looked up each time, because loading a save replaces the goods.</summary>
    private Goods? _selectedCar => _carData is null ? null : App.Manager.Store.GetCarGoods(_carData.id);

    private bool IsOwned => _selectedCar is { isPurchased: true };

    public void SetData(int index)
    {
        // Index and record are set first, because the calls below read them through IsOwned,
        // RefreshRedDot and ShowIncentiveInfo.
        _scrollIndex = index;
        _carData = App.Model.Assets.dataGoods.cars[index];
        notPurchased.Text = $" {TextFormat.Amount(_carData.price)}<size=110%>";
        // The size is fixed into the text here, 75 at home and 52 on the result, so a change of
        // setting shows in the title at the next SetData.
        textTitle.Text = $"<size={CarPanelLayout.Current.TitleSize}>{_carData.title.ToUpperInvariant()}</size>";
        ShowCarButtons();
        RefreshRedDot();
        ShowIncentiveInfo();
        SelectCar(index);
        EventBus.Broadcast(GameEvent.TRIGGER_STATUS_PURCHASED_GOODS, IsOwned);
    }

    /// <summary>Makes the select button an offer, or a mere caption when the car is the one chosen for play.</summary>
    public void SelectCar(int index)
    {
        var isChosen = index == GameController.Instance.scrollCarIndex;
        buttonSelectCar.button.Interactable = !isChosen;
        buttonSelectCar.bg.Color = isChosen ? Color.White.WithAlpha(0) : Game.goldColor;
        imageSelectEdge.Owner.SetActive(!isChosen);
        Tween.Stop(purchased);
        purchased.TweenColor(isChosen ? Color.White : Color.Black, 0.4f, Ease.OutCubic);
        Localization.SetText(purchased, TextGroup.home, isChosen ? "HomeSelected" : "HomeSelect");
    }

    public void ShowIncentiveInfo()
    {
        // Starting from the hidden state lets the line grow from zero again, and leaves nothing
        // behind when the new car has no bonus.
        HideIncentiveInfo();
        if (!Game.IsHome || _carData is not { incentive: > 0 })
            return;
        WriteIncentive();
        // The line grows from 0.5 s to 0.8 s, and the text begins at 0.7 s, just before the line
        // is done.
        imageIncentiveLine.RectObject.TweenSizeDelta(new(_incentiveLineWidth, IncentiveLineLength), 0.3f, Ease.InOutCubic)
            .Delay(0.5f);
        textIncentive.TweenAlpha(1, 0.5f, Ease.OutElastic).Delay(0.7f);
    }

    public void HideIncentiveInfo()
    {
        // The tweens are stopped before the reset, or one still in its delay would bring the line
        // or the text back.
        Tween.Stop(imageIncentiveLine.RectObject);
        Tween.Stop(textIncentive);
        imageIncentiveLine.RectObject.SizeDelta = new(_incentiveLineWidth, 0);
        textIncentive.Alpha = 0;
    }

    protected override void SetText()
    {
        foreach (var caption in (Label[])[textUpgrade, textUpgradeHome, textLevelUp])
            Localization.SetText(caption, TextGroup.home, "tap-to-upgrade");
        Localization.SetText(textColor, TextGroup.home, "color");
        Localization.SetText(textUpgradeComplete, TextGroup.home, "upgrade-complete");
        // The top level's word is translated and must be written again; a numbered level is
        // written in English whatever the language.
        if (IsOwned && Upgrades.IsFullLevelup())
            WriteMaster();
        WriteIncentive();
        SelectCar(_scrollIndex);
    }

    private void WriteIncentive()
    {
        if (_carData is null)
            return;
        var bonus = $"<style=regular>{TextFormat.Percent(_carData.incentive)}</style>";
        Localization.SetText(textIncentive, TextGroup.home, "incentive", bonus, isReplace: true);
    }

    // Nothing cancels this step: a panel left on the car before would sell the wrong one.
    private void OnRefreshCarData(int index) => StartRoutine(UntilRefresh.Then(() =>
    {
        // A level-up that is still playing would write its numbers over the new car's.
        _sequenceLevelup?.Complete();
        SetData(index);
        RefreshForLevelStatus();
        RefreshLock();
    }));

    private void RefreshLock()
    {
        Tween.Stop(imgLock);
        imgLock.Owner.SetActive(true);
        imgLock.TweenColorAlpha(0, 0.3f, Ease.OutCubic).OnComplete(() =>
        {
            // Ownership is read when the fade ends, 0.3 s after the call, so a car bought in the
            // meantime loses its padlock.
            if (IsOwned)
                imgLock.Owner.SetActive(false);
            else
                imgLock.TweenColorAlpha(1, 0.2f, Ease.InCubic);
        });
    }

    private void ShowCarButtons()
    {
        var isOwned = IsOwned;
        // The palette button stays away while the palette is open; HIDE_COLOR_PALLATE calls this
        // method again to bring it back.
        SetShown(buttonCenter, isOwned && !App.View.CarColor.IsView);
        SetShown(buttonUpgradeHome, isOwned);
        SetShown(buttonSelectCar, isOwned);
        SetShown(buttonBuyCar, !isOwned);
    }

    private void BuyShownCar()
    {
        if (_selectedCar is { isPurchased: false } car)
            App.Manager.Store.BuyCar(car.id);
    }

    private void ChooseShownCar()
    {
        if (!IsOwned)
            return;
        // Must be set before SelectCar, which compares its index with this one to turn the offer
        // into a caption.
        GameController.Instance.scrollCarIndex = _scrollIndex;
        GameController.Instance.GachaRewadCar = false;
        // The invariant culture keeps the stored number in the same form whatever the player's
        // language.
        Preferences.Plain.SetString(CarHeroFactory.SelectIndexKey, _scrollIndex.ToString(CultureInfo.InvariantCulture));
        SelectCar(_scrollIndex);
    }
}
