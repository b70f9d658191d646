namespace Kestrune.Playtest;

/// <summary>
/// How evenly the road moves on a display of a given rate: the bench's run, played on a paced display, with the camera's
/// place in every picture.
/// </summary>
/// <remarks>Time is simulated, so the figures do not depend on the machine.</remarks>
internal static class MotionBench
{
    // The start, with its countdown and first acceleration, and the time that the speed takes to settle after a rush.
    private const double StartSeconds = 3;
    private const double SettlingSeconds = 1;

    public static void Measure(Report report, int hertz)
    {
        var pictures = new List<(double Time, Vector3 Eye, bool IsSteady)>();
        var (songOver, lastUnsteady, playStart) = (false, double.NegativeInfinity, double.PositiveInfinity);
        TestGame? game = null;
        using var run = new TimedRun(VisualQuality.high, phone => phone with { Hertz = hertz, OnPicture = Record });
        run.Load(RunBench.HeaviestWorld, densestOfAll: true);
        game = run.Game;
        EventBus.AddListener<Stage>(GameEvent.FINISHED_SOUND, _ => songOver = true);
        var start = pictures.Count;
        run.Drive(stepsPerPicture: int.MaxValue, mustRush: false);

        var (speeds, repeats) = (new List<double>(), 0);
        for (var i = start + 1; i < pictures.Count; i++)
        {
            var (before, after) = (pictures[i - 1], pictures[i]);
            // Along the road: the camera's turns with the car's lanes and its shakes are movements of their own.
            var travel = after.Eye.Z - before.Eye.Z;
            repeats += before.IsSteady && travel == 0 ? 1 : 0;
            if (before.IsSteady && after.IsSteady)
                speeds.Add(travel / (after.Time - before.Time));
        }

        if (speeds.Count == 0)
            throw new PlaytestException("The run had no steady stretch.");
        report.Set($"motionCv{hertz}", speeds.StandardDeviation() / speeds.Average());
        report.Set($"repeatedPictures{hertz}", repeats);
        report.Set($"steadyPictures{hertz}", speeds.Count + 1);

        void Record(double time, float fraction, DrawList picture)
        {
            if (game is null || !(picture.Passes.ToArray().FirstOrDefault(pass => pass.View.HasValue).View is { } view))
                return;
            var (model, isPlaying) = (game.Model.Game, game.Mode == GameMode.Play);
            playStart = isPlaying ? Math.Min(playStart, time) : double.PositiveInfinity;
            if (!isPlaying || model.IsRushMode || model.MasterSpeed != GameModel.BasicMasterSpeed)
                lastUnsteady = time;
            var isSteady = !songOver && model.IsPlaySound && time - lastUnsteady > SettlingSeconds && time - playStart > StartSeconds;
            pictures.Add((time, view.Eye, isSteady));
        }
    }
}
