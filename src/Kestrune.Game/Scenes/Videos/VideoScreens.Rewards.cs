/*
 * Lays out the popups that show a purchase, a reward and the opening of a bonus chest. The first
 * two stack alternative pictures on one spot and give them to the screen as an array, whose order
 * is what tells them apart. The chest is a chain of nested pivots, shared by the screen, which
 * gets the box and lid, and by the ChestPicture. Fountain supplies the sparks of the first two
 * popups, and Pivot each joint of the chest.
 */
namespace Kestrune.Game.Scenes;

// What the player has just received.
public static partial class VideoScreens
{
    private static readonly TextLook Receipt = Theme.Body with { Size = 44 };

    private static PopupAfterBuyScreen AfterBuy(ScreenStack screens) =>
        screens.Popup<PopupAfterBuyScreen>(ScreenLayer.Reward, 660, (screen, window) =>
        {
            var stage = window.Contents.Group("Goods", At.Center(0, 185, 240, 240));
            Fountain(stage, Color.White, count: 30, reach: 240);
            var item = stage.Group("Item");
            item.Glory(Theme.Item, At.Center(0, 0, 680, 680));
            screen.imageGoods = item.Medallion(Item.RUSH, Theme.Item, At.Center(0, 0, 260, 260));
            screen.popupImagerim = stage.Outline(Theme.Coin, At.Fill(-90), PlateShape.Hexagon, line: 2);
            screen.popupImagerim.Alpha = 0.4f;
            // The order is coins, gems, item, and the screen has nothing but the index to go by.
            // The two heaps are created here, after the rim, and so lie over it.
            screen.pictures = [Heap(isCoins: true), Heap(isCoins: false), item];

            var amount = Theme.Hero with { Size = 64, Color = Color.White };
            // Both amounts have the same place, so showing them together would print one over the
            // other.
            screen.resultCoin = stage.Text(amount, At.Center(0, -165, 400, 80));
            screen.resultGem = stage.Text(amount, At.Center(0, -165, 400, 80));
            // The large button below is the popup's buttonClose. A call to window.CloseButton
            // would put the corner button in that field instead.
            screen.textInfo = window.Contents.Text(Receipt, At.Center(0, -125, 620, 140));
            (screen.buttonClose, screen.textOk) = window.Button(Theme.Primary, y: -265);

            RectObject Heap(bool isCoins)
            {
                var goods = stage.Group("Heap");
                goods.Treasure(hasCoins: isCoins, hasGems: !isCoins, size: 300);
                return goods;
            }
        });

    private static PopupAfterGetRewardScreen AfterReward(ScreenStack screens) =>
        // It closes by itself, so it has no button: the window holds the prize and the words and no more.
        screens.Popup<PopupAfterGetRewardScreen>(ScreenLayer.Reward, 480, (screen, window) =>
        {
            var items = Prize(Theme.Item);
            items.Glory(Theme.Item, At.Center(0, 0, 720, 720));
            items.Medal("gift", Theme.Item, At.Center(0, 0, 260, 260)).Owner.Add<Arrival>();
            // The order is coins, gems, both, items. All four share one place, so just one can be
            // seen properly at a time.
            screen.effects =
                [Money(coins: true, gems: false), Money(coins: false, gems: true), Money(coins: true, gems: true), items];
            screen.textInfo = window.Contents.Text(Receipt with { Size = 50 }, At.Center(0, -135, 640, 250));
            window.CloseButton();

            RectObject Prize(Color color)
            {
                var place = window.Contents.Group("Prize", At.Center(0, 130, 0, 0));
                Fountain(place, color, count: 50, reach: 320);
                return place;
            }

            RectObject Money(bool coins, bool gems)
            {
                // Gems decide the colour, so a prize of both coins and gems sparkles like gems.
                var place = Prize(gems ? Theme.Gem : Theme.Coin);
                place.Treasure(coins, gems, size: 350);
                return place;
            }
        });

    private static Sunburst Shine(RectObject parent, Color color, float size) =>
        parent.Group("Light", At.Center(0, 0, size, size)).Add(new Sunburst { Color = color });

    /// <summary>Bursts as it appears, and goes on sparkling.</summary>
    private static void Fountain(RectObject parent, Color color, int count, float reach)
    {
        var burst = parent.Sparks(color, At.Center(0, 0, 0, 0), count, reach);
        // The copy changes these three settings and keeps the others that Sparks has made.
        burst.Settings = burst.Settings with { PlaysOnEnable = true, Duration = 3, Rate = 6 };
    }

    private static PopupBonusScreen Bonus(ScreenStack screens) =>
        screens.Popup<PopupBonusScreen>(ScreenLayer.Reward, 700, (screen, window) =>
        {
            window.Band.Accent = Theme.Star;
            var stage = window.Contents.Group("Stage", At.Center(0, -70, 640, 640));
            // From here on the order of creation is the order from back to front: washes, rays,
            // shadow, chest, then sparks.
            stage.Wash(Theme.Night, At.Center(0, 20, 1000, 860));
            var glow = stage.Wash(Color.White, At.Center(0, 30, 760, 640));
            (screen.bonusBoxGrow, glow.Alpha) = (glow, 0.55f);
            var light = Shine(stage, Theme.Star.WithAlpha(0.6f), 860);
            screen.bonusBoxLight = light.Owner.Add(new Rotation { axis = Vector3.UnitZ, speed = -0.4f });
            stage.Wash(Color.Black.WithAlpha(0.7f), At.Center(0, -110, 620, 170));
            Chest(screen, stage);

            screen.effect = stage.Sparks(Theme.Coin, At.Center(0, 130, 0, 0), count: 56, reach: 320);
            // The second burst, below, hangs from this effect's own object, so that hiding or
            // moving the effect takes both along.
            screen.effect.Settings = screen.effect.Settings with { Duration = 0.6f, Rate = 24 };
            ((RectObject)screen.effect.Owner).Sparks(Theme.Star, At.Center(0, 0, 0, 0), count: 30, reach: 300);
            screen.textInfo = window.Contents.Text(Theme.Title with { Size = 52 }, At.Top(0, -50, 600, 80));
            screen.textReward = window.Contents.Text(Theme.Hero with { Size = 68 }, At.Bottom(0, 55, 600, 100));
            window.CloseButton();
        });

    private static void Chest(PopupBonusScreen screen, RectObject stage)
    {
        const float Zoom = 0.5f;
        var picture = stage.Group("Chest").Add<ChestPicture>();
        // Tilt, Turn and Box are nested so that each turn acts within the one before; in a single
        // object the angles would combine differently.
        var tilted = Pivot(stage, "Tilt", Vector3.Zero, new Vector3(-18, 0, 0), Zoom);
        var turned = Pivot(tilted, "Turn", Vector3.Zero, new Vector3(0, 200, 0));
        var box = Pivot(turned, "Box", Vector3.Zero, Vector3.Zero, PopupBonusScreen.ChestScale.X);
        // Screen and picture hold the same box and lid objects, so a movement made through either
        // is seen by both.
        screen.bonusBoxMain = picture.box = box;
        screen.bonusBoxCover = picture.lid = Pivot(box, "Lid", ChestPicture.Hinge, Vector3.Zero);

        // The numbers face out of the box's front, and are sized in canvas units again.
        var display = Pivot(box, "Display", Vector3.Zero, Vector3.Zero);
        picture.display = display.Add<CanvasGroup>();
        // The half turn undoes most of Turn's: 200 + 180 = 380, which leaves the digits 20 degrees
        // from facing straight out. The unit cancels the scales above it, since 0.5 * ChestScale.X
        // * unit = 1, so size 54 means 54 canvas units. A change to Zoom is followed by itself,
        // but another scaled pivot in the chain would have to enter the product.
        var (outwards, unit) = (new Vector3(0, 180, 0), 1 / (Zoom * PopupBonusScreen.ChestScale.X));
        var digits = Theme.Number with { Size = 54 };
        var drum = Pivot(display, "Strip", PopupBonusScreen.NumberShown, outwards, unit);
        // All eight cells start on one spot of the drum, and are handed to the RollingStrip along
        // with its radius.
        Label[] cells = [.. Enumerable.Range(0, 8).Select(_ => drum.Text(digits, At.Center(0, 0, 220, 70)))];
        screen.scrollingResult = drum.Add(new RollingStrip { cells = cells, radius = 50 });

        var number = display.Text(digits with { Color = Theme.Star, Glow = 0.6f }, At.Center(0, 0, 220, 70));
        screen.bonusBoxTextResultReward = number;
        (number.Owner.LocalEuler, number.Owner.LocalScale) = (outwards, new Vector3(unit));
    }

    private static RectObject Pivot(RectObject parent, string name, Vector3 position, Vector3 euler, float scale = 1)
    {
        // The group has no size, so it turns and scales about a single point. The position counts
        // in the parent's units, before this pivot's own scale.
        var pivot = parent.Group(name, At.Center(0, 0, 0, 0));
        (pivot.LocalPosition, pivot.LocalEuler, pivot.LocalScale) = (position, euler, new Vector3(scale));
        return pivot;
    }
}
