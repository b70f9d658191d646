/*
 * Displays the gauge position, from 0 to 1, that progress events deliver. OnUpdateSkillProgress
 * seeks a sequence that scales the fills, derives the number of full cells and, when that number
 * changes, lets ShowStep update the icons, the celebration and the guide. The number stays in
 * _currentButtonStep, which also picks the cell that sparkles at a collected note. The items run
 * from left to right and must be set before Generate, which builds the sequence from them.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The skill gauge: each full cell is one attack, and all three together are the rush.</summary>
public sealed partial class SkillScreen : HudScreen
{
    public static readonly Vector2 HiddenPosition = new(0, 200);

    private const float SlideDelay = 0.2f;
    private const float NoteShake = 2;
    private const float StrongShake = 6;

    public RectObject container = null!;
    public SkillItem[] items = [];

    /// <summary>The number of full cells on display.</summary>
    private int _currentButtonStep;

    /// <summary>Fills one cell a second. It is never played, only positioned.</summary>
    private Sequence _sequence = null!;

    /// <summary>
    /// Also guards the use of _currentButtonStep as an index into items: with three full cells it
    /// would point past the last one.
    /// </summary>
    private bool IsFilling => _currentButtonStep < GaugeRules.Cells;

    /// <summary>
    /// Cells stand 80 apart, so index 0 rests at x 90 and index 2 at x 250.
    /// </summary>
    public static Vector2 CellPosition(int index) => new(index * 80 + 90, -120);

    public override void Generate() => _sequence = MakeSequenceAnimation();

    public override void Register()
    {
        Listen<float>(GameEvent.UPDATE_VIEW_UI_SKILL_PROGRESS, OnUpdateSkillProgress);
        Listen<BeatNoteData>(GameEvent.MISS_PICKUP_ITEM, OnUpdateSkillButton);
        Listen(GameEvent.USE_SKILL_SPECIAL_END, OnUseSkillSpecialEnd);
        Listen<string, BeatNoteData>(GameEvent.PICKUP_ITEM, OnPickupItem);
        Listen(GameEvent.COLLECT_BEAT, OnCollectBeat);
        Listen(GameEvent.APPEAR_ENEMY_BEFORE_START, OnAppearEnemy);
        Listen(GameEvent.APPEAR_ENEMY_AFTER_ATTACK, OnAppearEnemy);
        Listen<Stage>(GameEvent.FINISHED_SOUND, OnFinishedSound);
    }

    public override void Show()
    {
        base.Show();
        container.SlideIn(Vector2.Zero, SlideDelay);
    }

    public override void Hide()
    {
        base.Hide();
        container.SlideOut(HiddenPosition);
        HideGuide();
    }

    /// <summary>Sets the gauge by hand, for the driving lesson.</summary>
    public void SetSkillPoint(float progress)
    {
        OnUpdateSkillProgress(progress);
        // A progress update can switch the full state on but not off, so an emptied gauge has to
        // end it here.
        if (progress == 0)
            ActivateOffSpecialSkillButton();
    }

    public void Reset()
    {
        ActivateOffSpecialSkillButton();
        _sequence.Seek(0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventBus.AddListener(GameEvent.CLEAR_SKILL_SPECIAL, OnClearSpecialSkill);
    }

    private Sequence MakeSequenceAnimation()
    {
        var sequence = new Sequence().Keep().OnStart(() => container.SetActive(true));
        foreach (var item in items)
            sequence.Append(item.rectBg.TweenLocalScale(Vector3.One, 1, Ease.Linear));
        return sequence;
    }

    private void OnClearSpecialSkill() => Reset();

    private void OnUpdateSkillProgress(float progress)
    {
        // The exact comparison can hold because GaugeRules.Locate returns a plain 1 once the
        // points equal the total.
        if (progress == 1)
            ActivateOnSpecialSkillButton();
        // Position 0.5 gives 1 full cell. The cap matters only above 1: 1.4 would give 4.
        var step = Math.Min(GaugeRules.Step(progress), GaugeRules.Cells);
        // At one second per cell, position 0.5 seeks to 1.5: the first cell is full, the second is
        // halfway through its growth and the third has not begun.
        _sequence.Seek(progress * GaugeRules.Cells);
        if (step < 0)
            return;

        // With three full cells none is draining, and Tremble would index past the last one.
        if (Game.IsRushMode && step < GaugeRules.Cells)
            Tremble(step, progress);
        if (step != _currentButtonStep)
            ShowStep(step);
        // Written after ShowStep, which compares the new step with the old one to tell a rise from
        // a drop.
        Game.CurrentSkillStep = _currentButtonStep = step;
    }

    /// <summary>The cell that the rush is draining calms down as it empties.</summary>
    private void Tremble(int step, float progress)
    {
        for (var i = 0; i < step; i++)
            Shake(i, NoteShake);
        // The remainder is what the draining cell still holds: position 0.5 leaves 0.17, a jolt of
        // at most 1.02 along each axis.
        Shake(step, progress % 0.33f * StrongShake);
    }

    private void ShowStep(int step)
    {
        for (var i = 0; i < items.Length; i++)
            items[i].imageIcon.Owner.SetActive(i < step);

        // Three full cells match neither branch, because NotifySpecialReady celebrates the full
        // gauge.
        if (step == 0)
        {
            HideGuide();
        }
        else if (step < GaugeRules.Cells)
        {
            // Spending a cell also lands here, with a lower step, and must not be celebrated.
            if (step > _currentButtonStep)
                Celebrate(items[step - 1]);
            ShowGuide();
        }
    }

    private static void Celebrate(SkillItem cell)
    {
        cell.effectFull.Play();
        App.Manager.Sound.PlayGUI(SoundCategory.SkillGage);
    }

    private void OnPickupItem(string target, BeatNoteData note)
    {
        if (target != ColliderTarget.HERO)
            return;
        if (note.IsBarrier)
            ActivateOffSpecialSkillButton();
        else if (IsFilling)
            Sparkle();
    }

    private void OnCollectBeat()
    {
        if (!IsFilling)
            return;
        Sparkle();
        items[_currentButtonStep].Fraction.Play();
    }

    private void Sparkle()
    {
        items[_currentButtonStep].effectTrigger.Emit(1);
        Shake(_currentButtonStep, NoteShake);
    }

    private void Shake(int index, float amount)
    {
        var cell = items[index].container;
        var jolted = CellPosition(index) + Jolt(amount);
        // Tremble jolts the cells anew at each progress update of the rush, so the offset is set
        // directly and no tween is needed.
        if (Game.IsRushMode)
        {
            cell.AnchoredPosition = jolted;
            return;
        }

        // Starting from the resting place keeps shakes that interrupt each other from pushing the
        // cell further and further away.
        cell.AnchoredPosition = CellPosition(index);
        Tween.Stop(cell);
        cell.TweenAnchoredPosition(jolted, 0.2f).Shake(amplitude: 20, period: 0.03f);
    }
}
