using System.Globalization;

namespace Kestrune.Game.Data;

public sealed partial class StoreManager
{
    /// <summary>The share of its price that a song costs when the prize draw offers it.</summary>
    public const float GachaDiscount = 0.7f;

    private int _gemNPackAmount;

    /// <summary>The coins taken by the purchase whose goods are being granted.</summary>
    private int _paidCoins;

    public void BuyCar(string id) => Buy(GetCarGoods(id));

    public void BuyColor(string id) => Buy(GetColorGoods(id));

    public void BuyWorld(string id) => Buy(GetWorldGoods(id));

    public void BuyGem(string id)
    {
        if (PackSizes.DicGem.ContainsKey(id))
            Buy(GetGemGoods(id));
    }

    public IEnumerator BuyItemGoods(Goods goods)
    {
        // Once the no-enemy mode is unlimited its count no longer changes, and a pack sold then would take the coins for
        // nothing.
        if (PackSizes.DicItemGold.ContainsKey(goods.id) && !IsUnlimited(goods.id))
            Buy(goods);
        yield return null;
    }

    /// <summary>Buys exactly the gems that are missing for a play.</summary>
    public void BuyGemN(string id, float price, int amount)
    {
        if (!TryPayCoins(price))
            return;
        _gemNPackAmount = amount;
        AddGold(CurrencyId.Gem, amount);
        CarcolorGoods(id);
        _paidCoins = 0;
    }

    public void BuyUpgradeLevel(string id, int price, Action<bool>? onClosed)
    {
        if (TryBuy(id, price))
            onClosed?.Invoke(false);
    }

    public IEnumerator BuyContinuePlay(string id, float price, Action<bool>? onClosed)
    {
        if (TryBuy(id, price))
            onClosed?.Invoke(false);
        yield return null;
    }

    /// <summary>Charges the gems for one play. When they are short, the callback waits for the offer of more to close.</summary>
    public IEnumerator BuyPlay(string id, float price, Action<bool>? onClosed)
    {
        int gems = App.Model.User.gemBalance;
        if (gems >= price)
        {
            AddGold(CurrencyId.Gem, -(int)price);
            CarcolorGoods(id);
            onClosed?.Invoke(false);
            Analytics.SendGemConsumeEventSource("Ruby Consume", id, (int)price);
        }
        else
        {
            var shortfall = (int)(price - gems);

            // However the offer closes, the play has not been paid for. Its close is not always forced: a change of mode hides
            // it too (the way back to the garage after a long absence), and that answer, passed on, would start the play unpaid.
            OpenBuyGem(shortfall, "NPack", (int)(Document.gemN.price * shortfall), _ => onClosed?.Invoke(true));
        }

        yield return null;
    }

    /// <param name="goods">A stage's or a world's unlock.</param>
    /// <param name="IsGachaBut">The prize draw made the offer, at its discount.</param>
    /// <param name="onClosed">Hears the outcome of a video, and of a purchase from the prize draw.</param>
    public void BuyStage(Goods goods, bool IsGachaBut, Action<bool>? onClosed)
    {
        if (goods.currencyId == CurrencyId.Ad && (goods.price <= 0 || App.Manager.Ad.IsReady()))
        {
            TryStage(goods, success =>
            {
                onClosed?.Invoke(success);
                if (success)
                    BuyStageGoodsByAd(goods);
            });
        }
        else if (TryBuy(goods.id, IsGachaBut ? goods.price * GachaDiscount : goods.price) && IsGachaBut)
        {
            onClosed?.Invoke(true);
        }
    }

    /// <summary>Shows the video that pays for a trial play. Nothing is granted.</summary>
    public void TryStage(Goods goods, Action<bool>? onClosed) =>
        App.Manager.Ad.ShowRewardVideo([App.Manager.Reward.GetRewardByWorldScreenAd], false, onClosed);

    /// <param name="price">What the coins were short for; the offer then closes once a video has brought enough.</param>
    public void OpenBuyGold(float? price = null) => App.Manager.Popup.Open(
        PopupMode.NotEnoughGoldWatchVideo, CurrencyId.Gold, null, 0, price?.ToString(CultureInfo.InvariantCulture), false);

    public void OpenBuyGem(int shortfall, string pack, int coinPrice, Action<bool>? onClosed)
    {
        var price = coinPrice.ToString(CultureInfo.InvariantCulture);
        var offer = App.Manager.Popup.Open(PopupMode.NotEnoughGem, CurrencyId.Gem, pack, shortfall, price, false);
        if (onClosed is not null)
            offer?.OnClose(onClosed);
    }

    private void Buy(Goods? goods)
    {
        if (goods is not null)
            TryBuy(goods.id, goods.price);
    }

    private bool TryBuy(string id, float price)
    {
        if (!TryPayCoins(price))
            return false;
        CarcolorGoods(id);
        _paidCoins = 0;
        return true;
    }

    /// <summary>Takes the price, cut down to whole coins, or offers more coins when they are short.</summary>
    private bool TryPayCoins(float price)
    {
        var isAffordable = App.Model.User.goldBalance.Value >= (double)price;
        if (isAffordable)
        {
            AddGold(CurrencyId.Gold, -(int)price);
            _paidCoins = (int)price;
        }

        else
            OpenBuyGold(price);
        return isAffordable;
    }
}
