/*
 * The combo colour is white at any step, and Initialize and Reset have no state to prepare.
 */
namespace Kestrune.Game.Run;

public sealed class WorldTransitionManager : Element
{
    public Color GetComboStepColor() => Color.White;
    public void Initialize() { }
    public void Reset() { }
}
