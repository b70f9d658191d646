namespace Kestrune.Game.App;

// The masks, and the lifting of a control above them.
public sealed partial class TutorialManager
{
    private const float FadeSeconds = 0.3f;
    private const float Dark = 0.6f;
    private const float Faint = 0.05f;

    public Image RootBottom = null!;
    public Image RootTop = null!;

    /// <summary>The four controls, in the order of the steps.</summary>
    public List<RectObject> TutorialSteps = [];

    /// <summary>Their tips; the first child of each carries its label.</summary>
    public List<RectObject> TutorialStepsTip = [];

    /// <summary>Where the lifted control belongs.</summary>
    private RectObject? TempRoot;

    private RectObject standIn = null!;
    private int liftedStep;
    private int liftedPlace;

    public void OpenTopRootMask(bool isNo) => Fade(RootTop, isNo ? Dark : 0);

    public void OpenBottonRootMask(bool isNo) => Fade(RootBottom, isNo ? Dark : 0);

    public void OpenRootMask(bool isNo) => Fade(RootBottom, isNo ? Faint : 0);

    /// <summary>A control is lifted while its screen is still coming in, so it hangs from a stand-in that mimics its parent.</summary>
    protected override void OnLateFrame()
    {
        if (TempRoot is null)
            return;
        standIn.SetActive(TempRoot.IsActiveInScene);
        (standIn.Pivot, standIn.Size) = (TempRoot.Pivot, TempRoot.Size);
        (standIn.Position, standIn.LocalScale) = (TempRoot.Position, TempRoot.WorldScale);
    }

    private static void Fade(Image mask, float alpha)
    {
        Tween.Stop(mask);
        if (alpha > 0)
            mask.Owner.SetActive(true);
        mask.TweenColorAlpha(alpha, FadeSeconds, Ease.Linear).OnComplete(() => mask.Owner.SetActive(alpha > 0));
    }

    private void SetStep(int step, bool isOpen)
    {
        StopAllRoutines();
        PutBack();
        OpenTopRootMask(isOpen && step == 0);
        OpenBottonRootMask(isOpen && step > 0);
        if (isOpen)
            Lift(step, step == 0 ? RootTop : RootBottom);
        else
            App.Manager.BackKey.Pop(this);
    }

    private void Lift(int step, Image mask)
    {
        var (target, tip) = (TutorialSteps[step], TutorialStepsTip[step]);
        (TempRoot, liftedStep, liftedPlace) = ((RectObject)target.Parent!, step, target.SiblingIndex);
        standIn = new RectObject("StandIn", mask.Owner);
        OnLateFrame();
        target.SetParent(standIn);

        LocalizationManager.Instance.SetText(tip.Children[0].GetInChildren<Label>(includeInactive: true)!, TextGroup.tutorial, $"coerceStep{step + 1}");
        tip.SetActive(true);
        HoldBackKey();
    }

    private void PutBack()
    {
        if (TempRoot is null)
            return;
        var target = TutorialSteps[liftedStep];
        target.SetParent(TempRoot);
        target.SiblingIndex = liftedPlace;
        TutorialStepsTip[liftedStep].SetActive(false);
        standIn.Destroy();
        TempRoot = null;
    }
}
