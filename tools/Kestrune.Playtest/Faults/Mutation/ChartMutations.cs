/*
 * Plays a song to its end with a damaged chart, in a launch that the cases share. Drive puts the
 * chart in place, restarts the run and reports whether the log spoke of the chart. Any exception
 * disposes of the game, so the next case starts a new launch.
 */
namespace Kestrune.Playtest;

/// <summary>Drives whole songs with damaged charts, one after another in the same launch.</summary>
internal sealed class ChartMutations : IMutationTarget
{
    private TestGame? game;

    public bool Try(Mutator mutator)
    {
        game ??= TestGame.Returning().InRun(stage: 1);
        try
        {
            return Drive(game, mutator);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        game?.Session.Dispose();
        game = null;
    }

    private static bool Drive(TestGame game, Mutator mutator)
    {
        var music = game.Model.Game.CurrentStage.music;
        var bundle = game.Manager.Asset.GetAssetBundleNameForCommon(DataAssetBundleCategory.TEXT, DataAssetBundleCategory.NOTE);
        // Each case starts from the loaded asset, so damage adds up only within the loop below.
        var chart = AssetBundleManager.GetLoadedAsset<string>(bundle.source, music.note)!;
        for (var times = mutator.Random.Range(1, 5); times > 0; times--)
            chart = mutator.Text(chart);

        // Lines from an earlier case would otherwise count as this chart's message.
        game.Session.LogLines.Clear();
        game.Manager.PlayerNote.SetData(music.id, chart);
        game.Manager.GameMode.Change(GameMode.Pause);
        game.Manager.GameMode.Change(GameMode.Restart);
        game.Session.Drive(Driver.Perfect(), "the run ends", () => !Glance.IsDriving, seconds: 180);
        Visit.Look(game, seconds: 0.1);
        while (game.Mode != GameMode.Continue && !game.Screen<GameOverScreen>().IsView)
            game.Idle(1);
        return game.Session.LogLines.Exists(line => line.Contains("of the chart"));
    }
}
