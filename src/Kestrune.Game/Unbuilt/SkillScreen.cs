namespace Kestrune.Game.UI.Screens;

public sealed class SkillScreen : BasicScreen
{
}
