/*
 * Builds the bar once and returns its screen, with the coin, gem and time labels stored in the
 * screen's fields. Purse draws the dark outlined plate on which the labels are then placed.
 */
namespace Kestrune.Game.Scenes;

/// <summary>The look of the bar of coins and gems.</summary>
public static class BalanceBar
{
    public static CurrencyStatusScreen Build(ScreenStack screens) => screens.Screen<CurrencyStatusScreen>(ScreenLayer.Balance, (screen, root) =>
    {
        var bar = screen.container = root.Group("Bar", At.Across(Anchor.Top, 0, 76) with { Pivot = Anchor.Top });
        // The bar starts both out of place and switched off, so showing it takes activating it as
        // well as moving it.
        bar.AnchoredPosition = CurrencyStatusScreen.HiddenPosition;
        bar.SetActive(false);

        var amount = Theme.Number with { Size = 32, Spacing = 0.02f };
        screen.textCoin = Purse(bar, x: 24, width: 240).Text(amount with { Color = Theme.Coin }, At.Left(26, 0, 192, 56));
        var gems = Purse(bar, x: 262, width: 330);
        screen.textGem = gems.Text(amount with { Color = Theme.Gem }, At.Left(26, 0, 190, 56));
        // The time shares the gem purse: the amount ends at 26 + 190 = 216 and the time starts at
        // 330 - 26 - 84 = 220, which leaves 4 units between them.
        screen.textTime = gems.Text(Theme.Caption with { Spacing = 0 }, At.Right(-26, 0, 84, 56));
    });

    private static RectObject Purse(RectObject bar, float x, float width)
    {
        var purse = bar.Plate(Theme.Night.WithAlpha(0.8f), At.Left(x, 0, width, 60)).RectObject;
        purse.Outline(Theme.Rule.WithAlpha(0.7f), At.Fill(), line: 1.5f);
        return purse;
    }
}
