/*
 * IsSpecialSkillButtonActive has a private setter that nothing here calls, so it reads false;
 * HideGuide has no effect.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class SkillScreen : BasicScreen
{
    public void HideGuide() { }

    public bool IsSpecialSkillButtonActive { get; private set; }
}
