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

    protected override void OnLateFrame()
    {
        if (TempRoot is null)
            return;

        // A quick player can start a run just before the guide begins; it must not be driven under a mask.
        if (App.Model.Game.IsHome)
            Mimic(TempRoot);
        else
            SetStep(liftedStep, isOpen: false);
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
        Mimic(TempRoot);
        target.SetParent(standIn);

        var label = tip.Children[0].GetInChildren<Label>(includeInactive: true)!;
        LocalizationManager.Instance.SetText(label, TextGroup.tutorial, $"coerceStep{step + 1}");
        tip.SetActive(true);
        HoldBackKey();
    }

    /// <summary>A control is lifted while its screen is still coming in, so it hangs from a stand-in for its parent.</summary>
    private void Mimic(RectObject parent)
    {
        standIn.SetActive(parent.IsActiveInScene);
        (standIn.Pivot, standIn.Size) = (parent.Pivot, parent.Size);
        (standIn.Position, standIn.LocalScale) = (parent.Position, parent.WorldScale);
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
