namespace Kestrune.Game.Scenes;

public static partial class StoreScreens
{
    private const float TextLeft = 206;

    private static void Items(ItemShelfScreen screen, RectObject shelf, float rowHeight)
    {
        string[] items = [Item.RUSH, Item.SHIELD, Item.MAGNETIC, Item.NO_ENEMY];
        Spot Place(int row) => At.Top(0, -rowHeight / 2 - row * (rowHeight + Gap), ShelfWidth, rowHeight);
        var cards = items.Select((_, row) => Card(shelf, Theme.Item, Place(row))).ToArray();
        screen.goodsItems = [.. cards.Zip(items, ItemRow)];
        screen.groupAD = [.. screen.goodsItems.Select(row => row.buttonByAd.Owner)];

        screen.groupButtonEnemy = screen.groupAD[^1].Parent!;
        var note = Theme.Caption with { Size = 22, Color = Theme.Star, Spacing = 0, Wraps = true };
        screen.textNoEnemyModeUnlock = cards[^1].Text(note, At.Right(-20, 74, 230, 56));
        screen.goodsItems[^1].textTitle.RectObject.SizeDelta = new Vector2(276, 48);
        screen.groupInfoEnemy = screen.textNoEnemyModeUnlock.Owner;
    }

    private static ItemGoodsMenu ItemRow(RectObject card, string item)
    {
        var row = new ItemGoodsMenu();
        var emblem = card.Group("Emblem", At.Left(24, 12, 156, 156));
        emblem.Wash(Theme.Item.WithAlpha(0.45f), At.Fill(-24));
        emblem.Plate(Theme.Night.WithAlpha(0.85f), At.Fill(), PlateShape.Hexagon);
        emblem.Outline(Theme.Item, At.Fill(), PlateShape.Hexagon, line: 3, glow: 12);
        emblem.Icon(item, At.Center(0, 6, 80, 80), Theme.Item);
        row.textBalanceCount = emblem.Badge(Theme.Item, At.Bottom(0, 4, 112, 46));
        row.textBalanceCount.FontSize = 32;
        row.effect = emblem.Sparks(Theme.Item, At.Center(0, 0, 0, 0), reach: 150);

        row.textTitle = card.Text(Theme.Heading with { Size = 36 }, At.Left(TextLeft, 74, 510, 48));

        var buttons = card.Row(At.Right(-16, -66, 530, 72), spacing: 0);
        (row.buttonByAd, row.textAmountByAd, row.textAd) = Offer(buttons, Theme.Outlined.In(Theme.Star));
        (row.buttonByCoin, row.textAmountByCoin, row.textPrice) = Offer(buttons, Theme.Outlined);
        return row;
    }

    /// <summary>A button in two parts: how many, and for what.</summary>
    private static (Button Button, Label Amount, Label Price) Offer(RectObject buttons, ButtonLook look)
    {
        var offer = buttons.Button(look, At.Center(0, 0, 262, 72));
        offer.Visual.Plate(look.Text.WithAlpha(0.2f), At.Left(0, 0, 108, 72));
        offer.Label.RectObject.Stretch(106, 4, 18, 4);
        offer.Label.LetterSpacing = 0.02f;
        return (offer.Button, offer.Visual.Text(Theme.Number with { Size = 28 }, At.Center(-77, 0, 76, 60)), offer.Label);
    }
}
