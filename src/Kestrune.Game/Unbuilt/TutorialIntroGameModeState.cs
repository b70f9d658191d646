/*
 * A mode that is only passed through: ProcessIn switches straight to GameMode.Home, and the mode
 * names no screens of its own.
 */
namespace Kestrune.Game.App;

public sealed class TutorialIntroGameModeState : BasicGameModeState
{
    protected override Type[] Screens => [];

    public override void Initialize() { }

    public override void ProcessIn() => Managers.GameMode.Change(GameMode.Home);

    public override void ProcessOut() { }
}
