/*
 * Shows which of the two lists is open and offers the switch between them. A press only changes
 * the game mode; Show reads that mode afterwards, colours the tabs by it and decides whether the
 * bonus box appears, so the mode has to be set before Show runs. The box's tip is written along
 * with the other texts and can be refreshed alone through UpdateBoxTips.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The two tabs above the stage and challenge lists, and the tip that counts down to the next bonus box.</summary>
public sealed class LevelMuneScreen : MenuBarScreen<ButtonLevelMenu>
{
    public const int StageTab = 0;
    public const int ChallengeTab = 1;

    private static readonly Color _textSelected = Color.FromBytes(47, 237, 212);
    private static readonly Color _textUnSelected = Color.FromBytes(39, 194, 180);
    private static readonly Color _bgSelected = Color.FromBytes(17, 48, 84);
    private static readonly Color _bgUnSelected = Color.FromBytes(18, 48, 86);
    private static readonly Color _lineSelected = Color.FromBytes(47, 237, 212);
    private static readonly Color _lineUnSelected = Color.FromBytes(52, 124, 130);

    public SceneObject boxBg = null!;
    public Label textBoxTips = null!;

    public override void Register()
    {
        BindGuarded(buttonMenus[StageTab].button, () => App.Manager.GameMode.Change(GameMode.WorldHome));
        BindGuarded(buttonMenus[ChallengeTab].button, () => App.Manager.GameMode.Change(GameMode.ChallengeHome));
    }

    public override void Show()
    {
        base.Show();
        var isChallenge = App.Model.Game.CurrentGameMode == GameMode.ChallengeHome;
        // The box belongs to the stage tab only, and it goes once the clears equal the number of
        // stages in all worlds, when no further stage is left to count towards it.
        boxBg.SetActive(!isChallenge && BonusBox.Clears != App.Manager.Level.GetTotalStageInAllWorld());
        ChangeButtonStatus(isChallenge);
    }

    public void UpdateBoxTips()
    {
        var tip = Localization.GetData(TextGroup.menu, "BoxTips");
        // Replaces each capital X in the translated tip with the remaining count, so a translation
        // may use that letter for nothing else.
        Localization.SetText(textBoxTips, tip.Replace("X", TextFormat.Amount(BonusBox.ClearsToGo(BonusBox.Clears))));
    }

    /// <summary>
    /// The parts start at 0.2, 0.4 and 0.5 seconds, one after another, and each grows to full size
    /// from whatever scale it has by then.
    /// </summary>
    protected override void LayEntrance(Sequence entrance) => entrance
        .Insert(0.2f, Grow(buttonMenus[StageTab].bg.Owner))
        .Insert(0.4f, Grow(buttonMenus[ChallengeTab].bg.Owner))
        .Insert(0.5f, Grow(boxBg));

    protected override void SetText()
    {
        Localization.SetText(buttonMenus[StageTab].title, TextGroup.menu, "stage-level");
        Localization.SetText(buttonMenus[ChallengeTab].title, TextGroup.menu, "challenge");
        UpdateBoxTips();
    }

    private static Tween Grow(SceneObject part) => part.TweenLocalScale(Vector3.One, MoveSeconds, Ease.OutCubic);

    private void ChangeButtonStatus(bool isChallenge)
    {
        foreach (var (tab, menu) in buttonMenus.Index())
        {
            // Both tabs are repainted on each call, so the earlier selection needs no record: with
            // isChallenge false, tab 0 gets the selected colours and tab 1 the others.
            var isSelected = tab == (isChallenge ? ChallengeTab : StageTab);
            (menu.bg.Color, menu.title.Color, menu.line.Color) = isSelected
                ? (_bgSelected, _textSelected, _lineSelected)
                : (_bgUnSelected, _textUnSelected, _lineUnSelected);
        }
    }
}
