namespace Kestrune.Game.UI.Shop;

// The level gauge at rest.
public sealed partial class CarInfoScreen
{
    /// <summary>The level's place in its row: left of the gauge, or on the badge that stands in for the gauge.</summary>
    private static readonly Vector2 BesideGauge = new(-148, 0), OnBadge = Vector2.Zero;

    /// <summary>Moves inside its parent, which is what is placed in the row.</summary>
    public Label textLevel = null!;

    public Label textUpgradeHome = null!;
    public Label textLevelUp = null!;
    public Label textUpgradeComplete = null!;
    public Image imageLevelBadge = null!;

    /// <summary>Its parent is shown and hidden with it.</summary>
    public Image imageLevelGage = null!;

    public SceneObject radicon = null!;

    /// <summary>Whether the player can pay for the shown car's next level.</summary>
    public static bool CheckCarPrice(int index) => App.Model.User.goldBalance >= Upgrades.GetNextLevelUpData().Price;

    public void RefreshForLevelStatus()
    {
        var current = Upgrades.GetCurrentLevelUpData();
        var size = LevelGauge.Size(Upgrades.GetLevelProgress());
        var isMaster = IsOwned && Upgrades.IsFullLevelup();
        var hasGauge = IsOwned && !isMaster;

        Tween.Stop(imageLevelGage.RectObject);
        imageLevelGage.Owner.Parent!.SetActive(hasGauge);
        imageLevelBadge.Owner.SetActive(!hasGauge);
        imageLevelBadge.Color = textLevel.Color = isMaster ? Game.gemColor : Color.White;
        ((RectObject)textLevel.Owner.Parent!).AnchoredPosition = hasGauge ? BesideGauge : OnBadge;
        textLevel.Alignment = hasGauge ? Anchor.Left : Anchor.Center;
        WriteSpec(current.Speed, isLast: !hasGauge);
        ShowUpgradeOffer(isOpen: !isMaster);
        if (isMaster)
            WriteMaster();
        else
            WriteLevel(current);

        if (!hasGauge)
        {
            imageLevelGage.RectObject.SizeDelta = size;
            CollapseUpgradeIcon(isKillTween: true);
            return;
        }

        MoveGauge(size);
        if (!_isShowedUpgradeIcon && App.View.saveLoadCar.Get_isLoadCar)
            StartCaption();
    }

    private void MoveGauge(Vector2 size)
    {
        Tween.Stop(imageLevelGage);
        imageLevelGage.Color = Color.White;
        if (size.X <= 0)
        {
            imageLevelGage.RectObject.TweenSizeDelta(size, 0.2f, Ease.InCubic);
            return;
        }

        if (!Game.IsHome)
            Flash(imageLevelGage, 0.05f);
        imageLevelGage.RectObject.TweenSizeDelta(size, 0.5f, Ease.OutCubic);
    }

    private static Tween Flash(Graphic graphic, float seconds) =>
        graphic.TweenColor(Game.gemColor, seconds, Ease.OutCubic).Loops(10, LoopType.BackAndForth);

    /// <summary>At the top level the upgrade button goes dark and says so.</summary>
    private void ShowUpgradeOffer(bool isOpen)
    {
        buttonUpgradeHome.bg.Color = isOpen ? Game.gemColor : Theme.Night;
        textUpgradeHome.Owner.SetActive(isOpen);
        textUpgradeComplete.Owner.SetActive(!isOpen);
    }

    private void RefreshRedDot() => radicon.SetActive(IsOwned && !Upgrades.IsFullLevelup() && CheckCarPrice(_scrollIndex));

    private void WriteLevel(LevelUpData row) =>
        Localization.SetText(textLevel, LevelGauge.Caption(row.Level), SystemLanguage.English);

    private void WriteMaster() => Localization.SetText(textLevel, TextGroup.home, "master", "", isReplace: true);

    private void WriteSpec(float speed, bool isLast) =>
        textSpec.Text = $"<sprite name=\"speedmeter\" > {TextFormat.Whole(speed)}{(isLast ? "" : " ")}";
}
