/*
 * Switches the state of the full gauge on and off. One flag guards both switches, so a repeated
 * call neither restarts the pulsing nor broadcasts again. Switching on starts a routine that sets
 * the cells pulsing in turn; switching off undoes it and restores the default colour.
 */
namespace Kestrune.Game.UI.Screens;

// The full gauge, which offers the rush.
public sealed partial class SkillScreen
{
    private const float PulseSeconds = 0.3f;

    private static readonly Wait BetweenCells = Wait.Seconds(0.13f);

    private bool _isSpecialSkillButtonActive;

    public bool IsSpecialSkillButtonActive => _isSpecialSkillButtonActive;

    private void OnUseSkillSpecialEnd() => ActivateOffSpecialSkillButton();

    private void OnUpdateSkillButton(BeatNoteData missed)
    {
        // A missed barrier leaves the full gauge alone, and so does a missed note when misses cost
        // no points.
        if (!missed.IsBarrier && Game.SkillPointLossPercentageOfMiss > 0)
            ActivateOffSpecialSkillButton();
    }

    private void ActivateOnSpecialSkillButton()
    {
        if (_isSpecialSkillButtonActive)
            return;
        StartRoutine(NotifySpecialReady());
        _isSpecialSkillButtonActive = true;
        EventBus.Broadcast(GameEvent.TRIGGER_SKILL_SPECIAL_ON);
    }

    /// <summary>Sets the cells pulsing, from right to left.</summary>
    private IEnumerator NotifySpecialReady()
    {
        for (var index = items.Length - 1; index >= 0; index--)
        {
            var cell = items[index];
            // Tint stops the tweens on the fill, so it has to run before the endless pulse starts.
            cell.Tint(Game.specialSkillColor);
            cell.imageBg.TweenColor(Color.White, PulseSeconds, Ease.InQuad).Loops(Timeline.Forever, LoopType.BackAndForth);
            Celebrate(cell);
            Shake(index, StrongShake);
            yield return BetweenCells;
        }
    }

    private void ActivateOffSpecialSkillButton()
    {
        if (!_isSpecialSkillButtonActive)
            return;
        // The routine has to end first, or it could set further cells pulsing after the loop below
        // has calmed them.
        StopAllRoutines();
        foreach (var cell in items)
        {
            cell.effectFull.Stop();
            cell.effectTrigger.Stop();
            cell.Tint(Game.defaultSkillColor);
        }

        _isSpecialSkillButtonActive = false;
        EventBus.Broadcast(GameEvent.TRIGGER_SKILL_SPECIAL_OFF);
    }
}
