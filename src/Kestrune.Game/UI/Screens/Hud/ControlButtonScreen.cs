/*
 * Slides the two lane buttons in and out, and lets the player set their height when opened over
 * the settings. Show decides between play and editing and keeps the answer in isEditing, which
 * Register, the handles, the backdrop and Hide all follow. The height travels from the profile to
 * the row on Show and back on closing the editor, so a change made by dragging is stored only
 * then.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The two lane buttons. Shown over the settings, it is the editor in which their row is dragged up and down.</summary>
public sealed class ControlButtonScreen : HudScreen, IBackKey
{
    private const float LeaveSeconds = 0.4f;

    /// <summary>
    /// How far to the side the buttons wait: the right one at +220, the left one at the negated
    /// value.
    /// </summary>
    private static readonly Vector2 Aside = new(220, 0);
    private static readonly Vector2 FingerReach = new(0, -80);

    public RectObject container = null!;

    /// <summary>The row; its height is kept in the profile.</summary>
    public RectObject containerContents = null!;

    public Image popupBg = null!;
    public RectObject buttonLeft = null!;
    public RectObject buttonRight = null!;
    public SceneObject buttonDrag = null!;
    public Button buttonClose = null!;
    public SceneObject guide = null!;
    public RectObject finger = null!;

    private bool isEditing;

    private static User User => App.Model.User;

    public override void Register()
    {
        Bind(buttonClose, Hide);
        // Needs isEditing to be settled already; in a run neither the drag nor the back key
        // concerns this screen.
        if (!isEditing)
            return;
        Listen(GameEvent.CONTROL_DRAG_START, HideGuide);
        HoldBackKey(this);
    }

    public override void Show()
    {
        // Worked out ahead of base.Show so that whatever follows sees the mode of this opening and
        // not that of the last one.
        isEditing = User.isToggleButtonControl && App.View.Setting.IsView;
        base.Show();
        if (!User.isToggleButtonControl)
            return;

        // Over the settings, but under the popups of a run.
        Owner.SiblingIndex = isEditing ? Owner.Parent!.Children.Count - 1 : 0;
        container.SetActive(true);
        (buttonLeft.AnchoredPosition, buttonRight.AnchoredPosition) = (-Aside, Aside);
        buttonLeft.SlideIn(Vector2.Zero);
        buttonRight.SlideIn(Vector2.Zero);
        containerContents.AnchoredPosition = new Vector2(0, User.buttonControlPosition);

        ShowHandles(isEditing);
        // A fade-out left from the last closing would otherwise switch the backdrop off in the
        // middle of the new editor.
        Tween.Stop(popupBg);
        popupBg.Owner.SetActive(isEditing);
        if (!isEditing)
            return;
        popupBg.Color = popupBg.Color.WithAlpha(0);
        popupBg.TweenColorAlpha(1, LeaveSeconds, Ease.OutCubic);
        ShowGuide();
    }

    public override void Hide()
    {
        base.Hide();
        // The container stays inactive when button control is off, so there is nothing to slide
        // out or save.
        if (!container.IsActive)
            return;

        buttonLeft.SlideOut(-Aside, LeaveSeconds);
        Tween.Stop(buttonRight);
        // The container goes off only when the slide has ended; doing it at once would cut off the
        // movement of both buttons.
        buttonRight.TweenAnchoredPosition(Aside, LeaveSeconds, Ease.InCubic).OnComplete(() => container.SetActive(false));
        if (isEditing)
            CloseEditor();
    }

    public bool PressBackKey() => UnlessBlocked(Hide);

    protected override void OnCreate()
    {
        base.OnCreate();
        container.SetActive(false);
        HideGuide();
    }

    private void CloseEditor()
    {
        // Cleared at once, so a second Hide during the slide does not save again.
        isEditing = false;
        ShowHandles(false);
        Tween.Stop(popupBg);
        popupBg.TweenColorAlpha(0, LeaveSeconds, Ease.InCubic).OnComplete(() => popupBg.Owner.SetActive(false));
        // Only the height is kept, as Show puts the row back at x = 0.
        User.buttonControlPosition = containerContents.AnchoredPosition.Y;
        App.Manager.User.SaveDataToLocalStorage();
        HideGuide();
    }

    private void ShowHandles(bool areShown)
    {
        buttonDrag.SetActive(areShown);
        buttonClose.Owner.SetActive(areShown);
    }

    private void ShowGuide()
    {
        // Brings the finger back to zero and ends an earlier loop, so the movement runs between 0
        // and -80 each time.
        HideGuide();
        guide.SetActive(true);
        finger.TweenAnchoredPosition(FingerReach, 1, Ease.OutCubic).Loops(Timeline.Forever, LoopType.BackAndForth);
    }

    /// <summary>
    /// Also called when a drag starts: the hint has done its work once the player moves the row.
    /// </summary>
    private void HideGuide()
    {
        guide.SetActive(false);
        Tween.Stop(finger);
        finger.AnchoredPosition = Vector2.Zero;
    }
}
