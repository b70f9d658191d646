/*
 * Turns a combo count into a short-lived floating text on an effect object that carries two
 * labels, one for plain combos and one for combo steps. Show first silences and hides both labels,
 * then picks one by divisibility of the combo, and that label is placed, switched on and faded.
 * The class holds no state of its own between calls: what is still running lives in tweens on the
 * label and its owner, which is why the reset has to come first.
 */
using System.Globalization;

namespace Kestrune.Game.Run;

/// <summary>The number that floats up from a collected note: small for most combos, large at every combo step.</summary>
public static class ComboCounter
{
    private const float PlainScale = 1.2f;
    private const float StepScale = 1.5f;
    private const float NewLookScale = 2.3f;
    private const float PopFromScale = 0.8f;

    /// <summary>The scenery has this many looks to climb to.</summary>
    private const int LookChanges = 2;

    private static readonly Vector3 StepPlace = new(0, 3.5f, 2.5f);

    private static readonly TweenProperty<WorldLabel, float> Alpha =
        new(label => label.Color.A, (label, alpha) => label.Color = label.Color.WithAlpha(alpha));

    private static Color PlainColor => Element.App.Model.Game.step1ColorCombo;

    /// <summary>Shows a combo on a copy of "effect-combo".</summary>
    public static void Show(SceneObject effect, int combo)
    {
        var plain = Hidden(effect, "ComboNomal");
        var step = Hidden(effect, "ComboStep");
        var tuning = Element.App.Model.Assets.dataBalance.skillpoint;
        var digits = combo.ToString(CultureInfo.InvariantCulture);

        // With a changeComboStep of 50, combos 50 and 100 take the transition's colour and the
        // largest scale, while 150 gives 3, exceeds LookChanges and falls through to the ordinary
        // step style.
        if (IsMultiple(combo, tuning.changeComboStep) && combo / tuning.changeComboStep <= LookChanges)
            ShowStep(step, digits, Element.App.Manager.WorldTransition.GetComboStepColor(), NewLookScale);
        else if (IsMultiple(combo, tuning.changeComboStep) || IsMultiple(combo, tuning.basicComboStep))
            ShowStep(step, digits, PlainColor, StepScale);
        else
            ShowPlain(plain, digits);
    }

    /// <summary>
    /// The check for a positive step comes first, so a step of 0 never reaches the remainder, nor
    /// the division in Show that follows this test.
    /// </summary>
    private static bool IsMultiple(int combo, int step) => step > 0 && combo % step == 0;

    /// <summary>A text of the effect, with whatever its last use left running stopped.</summary>
    private static WorldLabel Hidden(SceneObject effect, string name)
    {
        var text = effect.Find(name) ?? throw new InvalidOperationException($"\"{effect}\" has no \"{name}\".");
        var label = text.Require<WorldLabel>();
        // The pop scales the owner and the fades drive the label, so both are stopped; a fade-out
        // left running would switch the reused text off early.
        Tween.Stop(text);
        Tween.Stop(label);
        text.SetActive(false);
        return label;
    }

    private static void ShowPlain(WorldLabel label, string digits)
    {
        Place(label, "x" + digits, PlainColor, new Vector3(1 + Rng.Range(0, 2.2f), 3 + Rng.Range(0, 1f), 2.5f), PlainScale);
        if (QualityManager.GetQuality() == VisualQuality.high)
            FadeIn(label, 0.9f, 0.1f).OnComplete(() => FadeOut(label, 0.6f, Ease.OutQuad));
        else
            FadeOut(label, 0.5f, Ease.OutQuad);
    }

    private static void ShowStep(WorldLabel label, string digits, Color color, float scale)
    {
        Place(label, "x " + digits, color, StepPlace, scale);
        if (QualityManager.GetQuality() == VisualQuality.low)
        {
            FadeOut(label, 0.5f, Ease.OutQuad);
            return;
        }

        FadeIn(label, 1, 0.15f).OnComplete(() => FadeOut(label, 0.8f, Ease.OutCubic));
        // Place must already have set the full scale, since the pop runs from 0.8 up to it.
        label.Owner.TweenLocalScale(new Vector3(PopFromScale), 0.1f, Ease.InBack).From();
    }

    private static void Place(WorldLabel label, string text, Color color, Vector3 place, float scale)
    {
        label.Text = text;
        label.Color = color;
        label.Owner.LocalPosition = place;
        label.Owner.LocalScale = new Vector3(scale);
        label.Owner.SetActive(true);
    }

    private static Tween FadeIn(WorldLabel label, float alpha, float seconds)
    {
        // Place has just written the colour with its own alpha, so it is cleared here for the fade
        // to start from nothing.
        label.Color = label.Color.WithAlpha(0);
        return Tween.To(label, Alpha, alpha, seconds, Ease.InCubic);
    }

    private static void FadeOut(WorldLabel label, float seconds, Ease ease) =>
        Tween.To(label, Alpha, 0, seconds, ease).OnComplete(() => label.Owner.SetActive(false));
}
