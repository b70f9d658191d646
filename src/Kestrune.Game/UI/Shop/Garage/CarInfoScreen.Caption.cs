/*
 * Slides the upgrade caption out from its icon and back by animating one number, the row's left
 * inset, which PlaceCaption copies into the layout. RefreshForLevelStatus starts the routine
 * through StartCaption; the routine measures the text, then leaves the rest to a chain of tweens.
 * Stopping the caption therefore takes both the routine and the tween, as CollapseUpgradeIcon
 * does.
 */
namespace Kestrune.Game.UI.Shop;

// The caption that slides out to say that the car can be upgraded.
public sealed partial class CarInfoScreen
{
    private const int CollapsedWidth = 140;
    private const int CaptionMargins = 210;
    private const int ExpandedInset = 180;

    /// <summary>Less the expanded width, this is the inset that tucks the caption away.</summary>
    private const int TuckedReach = 320;

    private const float CaptionPause = 0.8f;

    public Label textUpgrade = null!;

    /// <summary>Has the row whose left inset moves the caption.</summary>
    public Image imageUpgrade = null!;

    public SceneObject anchorUpgradeIcon = null!;

    private readonly TransitionData _transitionDataForExpandMenu = new();
    private Routine? _captionSlide;
    /// <summary>
    /// True from the end of the slide out until the next collapse, also after the caption has slid
    /// back by itself. RefreshForLevelStatus reads it so as not to play the caption again for the
    /// same car.
    /// </summary>
    private bool _isShowedUpgradeIcon;
    private int _expandMenuSize;
    private int _expandMenuTargerPos;

    /// <summary>Puts the caption away, at once or sliding, and drops the level-ups that have not begun.</summary>
    public void CollapseUpgradeIcon(bool isKillTween)
    {
        _levelUps?.Stop();
        _captionSlide?.Stop();
        Tween.Stop(_transitionDataForExpandMenu);
        _isShowedUpgradeIcon = false;
        if (!isKillTween)
        {
            SlideCaptionIn(0.3f);
            return;
        }

        _transitionDataForExpandMenu.value = _expandMenuTargerPos;
        PlaceCaption(CollapsedWidth);
        anchorUpgradeIcon.SetActive(false);
    }

    private void StartCaption()
    {
        _captionSlide?.Stop();
        _captionSlide = StartRoutine(ExpandUpgradeIcon());
    }

    private IEnumerator ExpandUpgradeIcon()
    {
        yield return Wait.Seconds(0.4f);
        anchorUpgradeIcon.SetActive(true);
        // The label has been active for a frame before its preferred width is read.
        yield return Wait.EndOfFrame;

        // A text 190 wide gives 190 + 210 = 400, and a tucked inset of 320 - 400 = -80. The slide
        // then runs from -80 to 180 and back.
        _expandMenuSize = (int)MathF.Round(textUpgrade.PreferredWidth + CaptionMargins);
        _transitionDataForExpandMenu.value = _expandMenuTargerPos = TuckedReach - _expandMenuSize;
        PlaceCaption(CollapsedWidth);
        Tween.Stop(_transitionDataForExpandMenu);
        _transitionDataForExpandMenu.TweenValue(ExpandedInset, 0.5f, Ease.OutCubic).Delay(CaptionPause)
            .OnUpdate(() => PlaceCaption(_expandMenuSize))
            .OnComplete(() =>
            {
                _isShowedUpgradeIcon = true;
                SlideCaptionIn(0.5f).Delay(CaptionPause);
            });
    }

    private Tween SlideCaptionIn(float seconds) => _transitionDataForExpandMenu
        .TweenValue(_expandMenuTargerPos, seconds, Ease.InCubic)
        .OnUpdate(() => PlaceCaption(CollapsedWidth))
        .OnComplete(() => anchorUpgradeIcon.SetActive(false));

    private void PlaceCaption(int width)
    {
        imageUpgrade.Owner.Require<LayoutRow>().Padding.Left = MathF.Round(_transitionDataForExpandMenu.value);
        imageUpgrade.RectObject.SizeDelta = imageUpgrade.RectObject.SizeDelta with { X = width };
    }
}
