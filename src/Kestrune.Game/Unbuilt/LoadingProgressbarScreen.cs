/*
 * Overrides Generate with an empty body, so the base version is skipped.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class LoadingProgressbarScreen : BasicScreen
{
    public override void Generate() { }
}
