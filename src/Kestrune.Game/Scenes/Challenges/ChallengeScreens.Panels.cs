/*
 * Builds the panels that describe the selected cover, one for a world's challenge and one for a
 * stage. CoverPanel makes the shared part first: the lock, the level and score texts, the price,
 * the unlock button and the reward badge. Each panel then adds its own texts to the group that
 * CoverPanel returns, so that they fade with its CanvasGroup. Badges sit in masked slots, and the
 * screen's fields hold the inner group that can move in and out of sight.
 */
namespace Kestrune.Game.Scenes;

public static partial class ChallengeScreens
{
    private const float ActionY = -478;
    private const float ActionHeight = 104;

    private static readonly Spot ActionSpot = At.Center(0, ActionY, 440, ActionHeight);

    private static void ChallengePanel(ScreenStack screens) =>
        screens.Screen<ChallengeInfoScreen>(ScreenLayer.Page, (screen, root) =>
        {
            var panel = CoverPanel(screen, root, WorldCoverSize, starsY: -178);
            screen.textMusicTitle = panel.Text(Theme.Title with { Size = 72 }, At.Center(0, -112, 680, 96));
            // This button takes the same spot as the unlock button from CoverPanel, so the two
            // cover each other if both are shown.
            var start = panel.Button(Theme.Primary, ActionSpot);
            (screen.buttonStart, screen.textStart) = (new() { button = start.Button, bg = start.Face }, start.Label);
        });

    private static WorldInfoScreen StagePanel(ScreenStack screens) =>
        screens.Screen<WorldInfoScreen>(ScreenLayer.Page, (screen, root) =>
        {
            var panel = CoverPanel(screen, root, StageCoverSize, starsY: -182);
            screen.textTitle = panel.Text(ListTitle, At.Center(0, TitleY, 700, 40));
            screen.textMusicTitle = panel.Text(Theme.Title with { Size = 54 }, At.Center(0, -80, 720, 76));
            var artist = Theme.Caption with { Size = 27, Spacing = 0 };
            screen.textArtist = panel.Group("Artist").Text(artist, At.Center(0, -134, 600, 38));
            // The models go into badgeTrophy, which exists once CoverPanel has run. They follow
            // the order of the enum's values without Default, so a grade's number need not be its
            // index here.
            screen.trophys =
            [
                .. Enum.GetValues<UserGrade>().Where(grade => grade != UserGrade.Default)
                    .Select(grade => screen.badgeTrophy.Add(new Turntable(TrophyModels.Of(grade)))),
            ];
        });

    /// <summary>Builds what the two panels have in common, and returns the group that fades.</summary>
    private static RectObject CoverPanel<T>(CoverPanelScreen<T> screen, RectObject root, float coverSize, float starsY)
        where T : Structure
    {
        var panel = root.Group("Info");
        screen.infoGroup = panel.Add<CanvasGroup>();
        RewardBadge(screen, panel, coverSize);

        var padlock = panel.Group("Lock", At.Center(0, CoverY, 170, 170));
        // The padlock starts invisible, and its medallion fades with this group.
        screen.imgLock = padlock.Add(new CanvasGroup { Alpha = 0 });
        padlock.Medallion("lock", Lilac, At.Center(0, 0, 170, 170));

        screen.textLevel = panel.Text(Theme.Number with { Size = 32, Color = Theme.Star }, At.Center(0, starsY, 600, 44));
        screen.textScore = panel.Text(Theme.Hero with { Size = 48, Glow = 0.4f }, At.Center(0, -242, 600, 64));
        screen.textTryPerfect = panel.Text(Theme.Caption with { Size = 26, Color = Color.White }, At.Center(0, -316, 600, 76));

        // The price rises from behind the button that it belongs to.
        screen.badgeCenter = Slot(panel, At.Center(0, ActionY + ActionHeight / 2 + 28, 220, 54));
        // The slot reaches from -425 to -371, and the button's upper edge is at -426. A price that
        // moves down by the slot's height of 54 is therefore cut off completely by the mask.
        var price = screen.badgeCenter.Plate(Theme.Night, At.Fill(10, 8, 10, 2)).RectObject;
        price.Outline(Theme.Gem.WithAlpha(0.7f), At.Fill(), line: 2);
        screen.textPriceForPlay = price.Text(Theme.Number with { Size = 30, Color = Theme.Gem }, At.Fill(16, 0, 16, 0));

        var description = Theme.Body with { Size = 31, Color = Theme.Mist };
        // This box overlaps those of textScore and textTryPerfect, so the description is readable
        // only while those two are empty or hidden.
        screen.textUnlockDescription = panel.Group("Description").Text(description, At.Center(0, -278, 450, 100));
        screen.textOR = panel.Text(ListTitle, At.Center(0, -372, 150, 40));
        screen.textOR.RectObject.Block(Theme.Rule, At.Center(-150, 0, 130, 2));
        screen.textOR.RectObject.Block(Theme.Rule, At.Center(150, 0, 130, 2));
        // The two rules are children of the text, so this one switch hides them with it.
        screen.textOR.Owner.SetActive(false);

        var unlock = panel.Button<ButtonHandlerColor>(Theme.Primary, ActionSpot);
        unlock.Label.RectObject.Stretch(left: 30, bottom: 14, right: 30, top: 10);
        unlock.Label.FontSize = 46;
        (screen.notPurchased, screen.outline) = (unlock.Label, unlock.Outline);
        screen.buttonCenter = new() { button = unlock.Button, bg = unlock.Face };
        return panel;
    }

    /// <summary>A tab that rises from behind the selected cover's upper edge.</summary>
    private static void RewardBadge<T>(CoverPanelScreen<T> screen, RectObject panel, float coverSize) where T : Structure
    {
        const float height = 66;
        // The slot ends flush with the cover's right edge and starts 2 above its upper edge. For a
        // cover of 424 its middle is at x 102 and y 412, so it spans -8 to 212 across and 379 to
        // 445 upwards, over a cover that ends at 377.
        screen.badgeReward = Slot(panel, At.Center(coverSize / 2 - 110, CoverY + (coverSize + height) / 2 + 2, 220, height));
        var marks = screen.badgeReward.Row(At.Fill(), spacing: -8, alignment: Anchor.Right);
        screen.badgeTrophy = Tab().Group("Trophy", At.Center(0, 0, 52, 52));
        screen.badgeBonus = Tab().Icon("chest", At.Center(0, 0, 44, 44), Theme.Ink).Owner;
        // badgeBonus is the icon, so the colour has to go to the tab around it. The trophy's tab
        // keeps PanelBright.
        screen.badgeBonus.Parent!.Require<Plate>().Color = Theme.Star;

        RectObject Tab() => marks.Plate(Theme.PanelBright, At.Center(0, 0, 104, height), shade: 0.25f).RectObject;
    }

    /// <summary>Something that is seen only while it lies within the spot.</summary>
    private static RectObject Slot(RectObject panel, Spot spot) =>
        panel.Group("Slot", spot).Add<RectMask>().RectObject.Group("Badge");
}
