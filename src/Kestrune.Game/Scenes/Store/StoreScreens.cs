namespace Kestrune.Game.Scenes;

/// <summary>The look of the store and of the item store.</summary>
public static partial class StoreScreens
{
    private const float ShelfWidth = 744;
    private const float ShelfHeight = 948;
    private const float Gap = 16;
    private const int GemPacks = 6;

    public static void Build(ScreenStack screens, View view)
    {
        view.Store = Store(screens);
        view.ItemsStore = screens.Page<ItemStoreScreen>(ScreenLayer.WindowOverlay, (screen, window) =>
        {
            TopLight(window, Theme.Item);
            Items(screen, Shelf(screen, window, top: 230, bottom: 0, height: 1100), rowHeight: 263);
        });
    }

    private static StoreScreen Store(ScreenStack screens) => screens.Page<StoreScreen>(ScreenLayer.Store, (screen, window) =>
    {
        screen.popupImagerim = TopLight(window, Theme.Coin).Owner;
        var shelf = Shelf(screen, window, top: 296, bottom: 150, ShelfHeight);
        screen.panelPack = [.. Enum.GetValues<StorePanelEnum>().Select(page => Tab(window.Contents, page))];
        screen.GameRadItem = screen.panelPack[^1].bg.RectObject.Dot(At.TopRight(-20, -22, 20, 20)).Owner;

        screen.GameContentCoin = Page(shelf, "Coins", page => Coins(screen, page));
        screen.GameContentGem = Page(shelf, "Gems", page =>
            screen.goodsGem = [.. Enumerable.Range(0, GemPacks).Select(pack => Gems(page, pack))]);
        screen.GameContentItem = Page(shelf, "Items", page => Items(screen, page, rowHeight: (ShelfHeight - 3 * Gap) / 4));
    });

    private static Wash TopLight(PopupWindow window, Color color) =>
        window.Contents.Wash(color.WithAlpha(0.12f), At.Across(Anchor.Top, -130, 260), from: Anchor.Top);

    /// <summary>Gives a store its heading and its list, and returns the place in the list for the goods.</summary>
    private static RectObject Shelf(ItemShelfScreen screen, PopupWindow window, float top, float bottom, float height)
    {
        screen.textTitle = window.Contents.Text(Theme.Title, At.TopLeft(36, -152, 600, 84));
        window.CloseButton();
        var list = screen.scrollReat = window.Contents.List(At.Fill(0, bottom, 0, top), spacing: 0, padding: 12);
        screen.scrollbar = window.Contents.Group("Unseen scrollbar", At.Center(0, 0, 0, 0)).Add(new Scrollbar { View = list });
        screen.contentRectTransform = list.Content;
        return screen.contentRectTransform.Group("Shelf", At.Center(0, 0, ShelfWidth, height));
    }

    private static RectObject Page(RectObject shelf, string name, Action<RectObject> fill)
    {
        var page = shelf.Group(name);
        page.Add<Entrance>();
        fill(page);
        return page;
    }

    private static StorePanelMenu Tab(RectObject parent, StorePanelEnum page)
    {
        var tab = parent.Button(Theme.Quiet with { Outline = Color.Clear }, At.Top(((int)page - 1) * 244, -246, 256, 78));
        var line = tab.Visual.Plate(Theme.Coin, At.BottomLeft(0, 3, 236, 6));
        return new() { textmes = tab.Label, button = tab.Button, bg = tab.Face, line = line, panelEnum = page };
    }

    private static RectObject Card(RectObject parent, Color accent, Spot spot)
    {
        var card = parent.Plate(Theme.PanelLight, spot, PlateShape.Square, shade: 0.4f).RectObject;
        card.Outline(Theme.Rule.WithAlpha(0.6f), At.Fill(), PlateShape.Square, line: 1.5f);
        card.Wash(accent, At.Across(Anchor.Top, -1, 3), from: Anchor.Left);
        return card;
    }

    private static void Coins(StoreScreen screen, RectObject page)
    {
        var card = Card(page, Theme.Coin, At.Fill());
        card.Wash(Theme.Coin.WithAlpha(0.6f), At.Top(0, -330, 740, 650));
        foreach (var (size, alpha) in new[] { (500, 0.35f), (590, 0.12f) })
            card.Outline(Theme.Coin.WithAlpha(alpha), At.Top(0, -330, size, size), PlateShape.Hexagon, line: 2);
        card.Picture(Resources.Load<Sprite>("pack-coins"), At.Top(0, -320, 420, 420));

        var offer = card.Group("Offer");
        screen.groupBouns = offer;
        var title = offer.Text(Theme.Title with { Size = 64, Weight = FontWeight.Light }, At.Bottom(0, 274, 640, 84));
        var (button, price) = offer.Button(Theme.Primary, At.Bottom(0, 164, 440, 96));
        screen.freeGoods = new() { title = title, price = price, button = button };
        screen.textNoVideo = card.Text(Theme.Body, At.Bottom(0, 210, 620, 150));
        screen.textCoinHint = card.Text(Theme.Caption with { Spacing = 0.02f, Wraps = true }, At.Bottom(0, 58, 660, 70));
    }

    private static StoreGoodsMenu Gems(RectObject page, int pack)
    {
        const float Width = (ShelfWidth - Gap) / 2, Height = (ShelfHeight - 2 * Gap) / 3;
        var (row, column) = Math.DivRem(pack, 2);
        var card = Card(page, Theme.Gem, At.TopLeft(column * (Width + Gap), -Height / 2 - row * (Height + Gap), Width, Height));
        card.Wash(Theme.Gem.WithAlpha(0.45f + pack * 0.08f), At.Top(0, -96, Width, 190));
        card.Picture(Resources.Load<Sprite>($"pack-gem{pack + 1}"), At.Top(0, -88, 184, 184));
        var title = card.Text(Theme.Heading with { Size = 34, Weight = FontWeight.Light }, At.Bottom(0, 112, 330, 44));
        var (button, price) = card.Button(Theme.Outlined, At.Bottom(0, 49, 280, 68));
        price.FontSize = 30;
        return new() { title = title, price = price, button = button };
    }
}
