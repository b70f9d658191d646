/*
 * Opens the challenge list with the shared stage-list steps, and points the current stage at the
 * first one after the inherited set-up has reset the model.
 */
namespace Kestrune.Game.App;

/// <summary>The list of challenges, one for each world.</summary>
public sealed class ChallengeHomeGameModeState : StageListGameModeState
{
    protected override Type[] Screens { get; } =
    [
        typeof(CurrencyStatusScreen), typeof(MainMunuHomeScreen), typeof(ChallengeScreen), typeof(ChallengeInfoScreen),
        typeof(LevelMuneScreen),
    ];

    public override void Initialize()
    {
        base.Initialize();
        Game.CurrentStage = Managers.Level.GetFirstStage();
    }
}
