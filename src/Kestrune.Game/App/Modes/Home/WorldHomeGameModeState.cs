/*
 * Lists the world stages with the shared stage-list steps, except that the hero car factory is
 * initialized before its usual reset.
 */
namespace Kestrune.Game.App;

/// <summary>The list of all worlds' stages.</summary>
public sealed class WorldHomeGameModeState : StageListGameModeState
{
    protected override Type[] Screens { get; } =
        [typeof(CurrencyStatusScreen), typeof(MainMunuHomeScreen), typeof(WorldScreen2), typeof(LevelMuneScreen)];

    protected override void ResetCarSelection()
    {
        Managers.CarHeroFactory.Initialize();
        base.ResetCarSelection();
    }
}
