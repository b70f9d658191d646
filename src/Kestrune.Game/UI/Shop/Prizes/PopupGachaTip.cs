using System.Globalization;

namespace Kestrune.Game.UI.Shop;

/// <summary>The wheel's rules, with the odds of the next draw.</summary>
public sealed class PopupGachaTip : PopupScreen, IBackKey
{
    public Label textTitle = null!;
    public Label textDescription = null!;
    public Label textbuttonOk = null!;
    public OddsRow[] odds = [];

    public override void Register()
    {
        base.Register();
        HoldBackKey(this);
        foreach (var row in odds)
        {
            var chance = App.View.GachaWin.ChanceOf(row.Kind);
            row.Percent.Text = TextFormat.Percent(chance * 100, "0.#");
            row.Bar.FillAmount = chance;
        }
    }

    public bool PressBackKey() => UnlessBlocked(ForceClose);

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.gacha, "gacha-rules");
        Localization.SetText(textDescription, TextGroup.gacha, "gacha-Tips");
        Localization.SetText(textbuttonOk, TextGroup.general, "button-ok");
        foreach (var row in odds)
            Localization.SetText(row.Name, TextGroup.gacha, $"kind-{row.Kind}");
    }

    /// <summary>The line about one kind of prize.</summary>
    public sealed record OddsRow(PrizeItem.PrizeMode Kind, Label Name, Image Bar, Label Percent);
}
