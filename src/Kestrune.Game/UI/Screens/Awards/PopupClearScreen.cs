/*
 * Show with a mode opens the popup, leaves one of the three medals visible and makes it swell
 * once. The texts come later: the timeline calls SetData when it reaches the contents, and SetData
 * reads the mode that Show has stored. Hide and the next Show both end the pulse through
 * StopPulse, which acts on the current medal.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>Announces a clear or a perfect clear, and whether it has opened what comes next.</summary>
public sealed class PopupClearScreen : AwardScreen
{
    public static readonly Vector2 MedalSize = new(310);

    private static readonly Vector2 SwollenSize = new(400);

    public Image imageClear = null!;
    public Image imagePerfectStage = null!;
    public Image imagePerfectWorld = null!;

    /// <summary>Its parent is the whole line.</summary>
    public Label textUnlocked = null!;

    private ClearMode _currentClearMode;
    private Image? _currentImg;

    private static GameModel Game => App.Model.Game;

    public void Show(float timeScale, ClearMode mode)
    {
        Show(timeScale);
        _currentClearMode = mode;
        _currentImg = mode switch
        {
            ClearMode.PerfectStage => imagePerfectStage,
            ClearMode.PerfectWorld => imagePerfectWorld,
            _ => imageClear,
        };
        foreach (var medal in (Image[])[imageClear, imagePerfectStage, imagePerfectWorld])
            medal.Owner.SetActive(medal == _currentImg);

        // Brings the medal back to 310 before the new tween starts, so that a pulse cut short
        // cannot leave it swollen. The two loops then take it to 400 and back, 0.3 seconds each
        // way.
        StopPulse();
        _currentImg.RectObject.TweenSizeDelta(SwollenSize, 0.3f, Ease.InCubic).Loops(2, LoopType.BackAndForth);
    }

    public override void Hide(float timeScale, bool isForce)
    {
        base.Hide(timeScale, isForce);
        StopPulse();
    }

    protected override void SetData()
    {
        base.SetData();
        textUnlocked.Owner.Parent!.SetActive(UnlocksNext());

        var isWorld = _currentClearMode is ClearMode.ClearWorld or ClearMode.PerfectWorld;
        var isPerfect = _currentClearMode is ClearMode.PerfectStage or ClearMode.PerfectWorld;
        var word = Localization.GetData(TextGroup.general, isWorld ? "world" : "stage");
        // The world's index counts from zero, so parentIndex 2 reads as 3; the stage's
        // accumulatedIndex is shown as it is.
        var number = Utils.GetNumberToString(isWorld ? Game.CurrentStage.parentIndex + 1 : Game.CurrentStage.accumulatedIndex);
        var key = isPerfect ? "perfect-clear" : "clear";
        Localization.SetText([textInfo, textUnlocked], TextGroup.popup, key, [$"{word} {number}", word], isReplace: true);
    }

    /// <summary>
    /// In World play it needs a stage that is still locked and the controller's flag unset. In the
    /// other modes the first locked world must directly follow the current one: with current index
    /// 2, only 3 counts. When no world is locked, the comparison with null gives false.
    /// </summary>
    private static bool UnlocksNext()
    {
        var levels = App.Manager.Level;
        return Game.CurrentPlayMode == GamePlayMode.World
            ? levels.GetStageFirstLocked() is not null && !GameController.Instance.isUnLockWorldNextStage
            : levels.GetWorldFirstLocked()?.index == Game.CurrentWorld.index + 1;
    }

    private void StopPulse()
    {
        if (_currentImg is null)
            return;
        Tween.Stop(_currentImg.RectObject);
        _currentImg.RectObject.SizeDelta = MedalSize;
    }
}
