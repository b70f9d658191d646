using System.Globalization;

namespace Kestrune.Game.UI.Shop;

/// <summary>Shows the coins, gems or items that the wheel has given.</summary>
public sealed class PopupGachaCoinReward : PrizePopup
{
    public Image spriteImage = null!;
    public Label textRewardDes = null!;
    public Button buttonGachaGread = null!;
    public Label textGachaGread = null!;

    /// <summary>Coins, gems, and then one for each item.</summary>
    public Sprite[] sprite = [];

    /// <summary>What lies behind the picture for coins, for gems and for an item.</summary>
    public SceneObject[] settings = [];

    private GachaPanelEnum gachaPanelEnum = GachaPanelEnum.GachaGold;
    private string RewardDes = "";
    private string itemType = "";

    public override void Register()
    {
        base.Register();
        Bind(buttonGachaGread, Hide);
        Bind(buttonClose!, ForceClose);
    }

    public void Show(GachaPanelEnum gachaPanelEnum, string RewardDes) => Show(gachaPanelEnum, itemType: "", RewardDes);

    public void Show(GachaPanelEnum gachaPanelEnum, string itemType, string RewardDes)
    {
        (this.gachaPanelEnum, this.itemType, this.RewardDes) = (gachaPanelEnum, itemType, RewardDes);
        var item = Item.Timed.IndexOf(itemType);
        var (kind, setting, picture) = gachaPanelEnum switch
        {
            GachaPanelEnum.GachaGem => ("Gem", 1, sprite[1]),
            GachaPanelEnum.GachaItem => ("Item", 2, item >= 0 ? sprite[2 + item] : spriteImage.Sprite),
            _ => ("Gold", 0, sprite[0]),
        };
        spriteImage.Sprite = picture;

        // The items' pictures are white icons, which lie on a medallion.
        var isItem = gachaPanelEnum == GachaPanelEnum.GachaItem;
        (spriteImage.Color, spriteImage.Owner.LocalScale) = isItem ? (Theme.Item, new(0.4f)) : (Color.White, Vector3.One);
        for (var i = 0; i < settings.Length; i++)
            settings[i].SetActive(i == setting);

        AnalysticsManager.Instance.GachaReward($"Gacha {kind}", $"{kind} Reward");
        Open();
    }

    protected override void SetText()
    {
        var name = gachaPanelEnum switch
        {
            GachaPanelEnum.GachaItem => Item.Timed.Contains(itemType) ? Localization.GetData(TextGroup.items, itemType) : "",
            GachaPanelEnum.GachaGem => Localization.GetData(TextGroup.general, "gem"),
            _ => Localization.GetDataForCount(TextGroup.general, "coins", CountOf(RewardDes)),
        };
        Localization.SetText(textTitle, TextGroup.popup, "after-Gachaget");
        Localization.SetText(textRewardDes, $"{name} X {AmountOf(RewardDes)}");
        Localization.SetText(textGachaGread, TextGroup.popup, "after-great");
    }

    /// <summary>The wheel hands the amount over as text; a number is written as every other amount is.</summary>
    private static string AmountOf(string given) =>
        int.TryParse(given, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) ? TextFormat.Amount(amount) : given;

    /// <summary>The amount as a count, for the word's plural form; a text that is no number counts as many.</summary>
    private static double CountOf(string given) =>
        int.TryParse(given, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) ? amount : double.MaxValue;
}
