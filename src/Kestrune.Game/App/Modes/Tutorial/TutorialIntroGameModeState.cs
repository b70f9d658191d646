/*
 * Prepares the driving lesson on the first stage of the first world and leaves its script to
 * TutorialScreen. ProcessIn starts control, track, hero and enemy, but no song. ProcessOut stops
 * only the enemy and its time sequence, besides the screens and the back key:
 * TutorialPlayGameModeState starts neither track nor hero itself and takes them over as they run.
 */
namespace Kestrune.Game.App;

/// <summary>A new player's driving lesson: a plain road without music, on which the tutorial screen runs its script.</summary>
public sealed class TutorialIntroGameModeState : BasicGameModeState, IBackKey
{
    private static readonly Wait BeforeCameraRises = Wait.Seconds(1);

    public bool StaysOnStack => true;

    protected override Type[] Screens { get; } = [typeof(TutorialScreen)];

    public override void Initialize()
    {
        SetScreen();
        Game.Reset();
        Game.IsTutorial = Game.IsTutorialStart = true;
        Game.IsHome = Game.IsPause = Game.IsEnd = false;
        Game.MasterSpeed = GameModel.BasicMasterSpeed;
        Game.CurrentStage = Managers.Level.GetFirstStage();
        Game.CurrentWorld = Managers.Level.GetFirstWorld();
        // Needs CurrentStage to be set already, since the difficulty is read from it.
        Game.SetDifficulty(Game.CurrentStage.difficulty);
        Game.SetEnemyElaspedTime();
    }

    public override void ProcessIn()
    {
        Managers.Screen.ShowAll();
        Game.CalculateSkillPointForItem();

        // No gesture is registered here: the script allows each one when it teaches it.
        Managers.Control.Reset();
        Managers.Control.StartProcess();
        Managers.Item.StartProcess();
        // Only the camera's change waits for the second; everything below goes on at once.
        StartRoutine(BeforeCameraRises.Then(Managers.Camera.SetPlayMode));
        Managers.WorldTransition.Reset();
        Managers.CarHeroFactory.Select();
        Managers.Track.Reset();
        Managers.Track.StartProcess();
        Managers.Track.GenerateStartForTutorial();
        Managers.Particle.Reset();
        Managers.Particle.Play();
        Managers.CarHero.Reset();
        StartHero();
        // The enemy is generated here for both tutorial modes: TutorialPlayGameModeState only
        // initializes it again and places it.
        Managers.CarEnemyFactory.Generate();
        Managers.CarEnemy.Initialize();
        Managers.BackKey.Push(this);
    }

    public override void ProcessOut()
    {
        Managers.Screen.HideAll();
        Game.ClearEnemyTimeSequence();
        Managers.CarEnemy.StopProcess();
        Managers.BackKey.Pop(this);
    }

    public bool PressBackKey() => OfferToQuit();
}
