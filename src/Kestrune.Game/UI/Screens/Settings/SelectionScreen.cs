/*
 * Holds the common behaviour of the pickers that slide up over the settings. A subclass supplies
 * CurrentIndex and Apply and calls Fill with its choices; this class handles the buttons, the
 * movement and the sounds. Show puts the list back on the choice in force, and only Confirm passes
 * the selected index to Apply, so Cancel and the back key change nothing. Show and Hide animate
 * the same two objects, so each first stops what the other has started.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>A list of choices with OK and Cancel, which slides up over the settings.</summary>
public abstract class SelectionScreen : BasicScreen, IBackKey
{
    public const float Height = 550;

    private const float FadeSeconds = 0.4f;
    private const float RiseSeconds = 0.5f;
    private const float SinkSeconds = 0.4f;

    /// <summary>
    /// One full Height below the resting place, which is zero.
    /// </summary>
    private static readonly Vector2 BelowScreen = new(0, -Height);

    public RectObject container = null!;
    public Image popupBg = null!;
    public Button buttonOk = null!;
    public Button buttonCancel = null!;
    public Button buttonUp = null!;
    public Button buttonDown = null!;
    public Label textOk = null!;
    public Label textCancel = null!;
    public VerticalScrollMenu scrollMenu = null!;

    /// <summary>The place in the list of the choice that is in force.</summary>
    protected abstract int CurrentIndex { get; }

    public override void Generate()
    {
        container.AnchoredPosition = BelowScreen;
        container.SetActive(false);
        popupBg.Owner.SetActive(false);
        RegisterLocalizationEvent();
    }

    public override void Register()
    {
        Bind(buttonOk, Confirm);
        Bind(buttonCancel, Hide);
        Bind(buttonUp, scrollMenu.ScrollUp);
        Bind(buttonDown, scrollMenu.ScrollDown);
        HoldBackKey(this);
    }

    public override void Show()
    {
        base.Show();
        // A sinking still under way would otherwise pull against the rise and switch the container
        // off when it ends.
        StopMoving();
        container.SetActive(true);
        popupBg.Owner.SetActive(true);
        // The fade starts from clear even if the backdrop was caught halfway through fading out.
        popupBg.Color = popupBg.Color.WithAlpha(0);
        popupBg.TweenColorAlpha(1, FadeSeconds, Ease.OutCubic);
        container.TweenAnchoredPosition(Vector2.Zero, RiseSeconds, Ease.OutCubic);
        // Drops a choice that was scrolled to but cancelled the last time.
        scrollMenu.Reset(CurrentIndex);
        App.Manager.Sound.PlayGUI(SoundCategory.PopupOn);
    }

    public override void Hide()
    {
        base.Hide();
        StopMoving();
        // The objects stay active until their tweens end, as they would otherwise vanish at once
        // instead of fading and sinking.
        popupBg.TweenColorAlpha(0, FadeSeconds, Ease.InCubic).OnComplete(() => popupBg.Owner.SetActive(false));
        container.TweenAnchoredPosition(BelowScreen, SinkSeconds, Ease.InOutCubic).OnComplete(() => container.SetActive(false));
        App.Manager.Sound.PlayGUI(SoundCategory.PopupOff);
    }

    public bool PressBackKey() => UnlessBlocked(Hide);

    public int GetSelectedIndex() => scrollMenu.GetSelectedIndex();

    protected abstract void Apply(int index);

    /// <summary>
    /// Rebuilds the list from nothing, so it can be called again after a language change without
    /// doubling the entries. CurrentIndex is read here and must fit the given choices.
    /// </summary>
    protected void Fill(List<string> choices, bool isForLanguage)
    {
        scrollMenu.Clear();
        scrollMenu.Generate(choices, CurrentIndex, isForLanguage);
        scrollMenu.StartProcess();
    }

    protected override void SetText()
    {
        Localization.SetText(textOk, TextGroup.general, "button-ok");
        Localization.SetText(textCancel, TextGroup.general, "button-cancel");
    }

    private void Confirm()
    {
        // The selection is read and applied before the closing begins.
        Apply(GetSelectedIndex());
        Hide();
    }

    private void StopMoving()
    {
        Tween.Stop(popupBg);
        Tween.Stop(container);
    }
}
