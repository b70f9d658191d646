namespace Kestrune.Playtest;

/// <summary>Asks after every step what a kill would leave: at most a second behind, and with no purchase half made.</summary>
/// <remarks>The fee for a run or a continue buys nothing that is saved, so there the run itself must follow.</remarks>
internal sealed class SaveWatch(IPreferenceStore store)
{
    private const int StepsFromFeeToRun = 15 * Runtime.StepsPerSecond;

    private PreferenceSnapshot? snapshot;
    private Holdings? saved;
    private int stepsBehind;
    private int? stepsSinceFee;

    /// <exception cref="PlaytestException">A kill now would cost the player.</exception>
    public void Check()
    {
        // Behind the title the save may be replaced whole by a cloud copy, so the count starts again after it.
        if (!Glance.IsLoaded || Glance.Mode == GameMode.Title)
        {
            (snapshot, saved, stepsBehind, stepsSinceFee) = (null, null, 0, null);
            return;
        }

        if (!ReferenceEquals(snapshot, store.Load()))
            ReadSave(Holdings.In(snapshot = store.Load()));

        var live = Holdings.Live;
        stepsBehind = saved!.Value.IsSaveOf(live) ? 0 : stepsBehind + 1;
        if (stepsBehind > Runtime.StepsPerSecond)
            throw new PlaytestException($"The save is over a second behind: it has {saved}, the game {live}.");

        stepsSinceFee = Glance.IsDriving || Glance.Mode == GameMode.Pause ? null : stepsSinceFee + 1;
        if (stepsSinceFee > StepsFromFeeToRun)
            throw new PlaytestException("A run was paid for and did not begin.");
    }

    private void ReadSave(Holdings now)
    {
        if (saved is { } before && now.HasPaidForNothingSince(before))
        {
            if (now.Coins < before.Coins && Glance.Mode is not (GameMode.Continue or GameMode.ContinueResumeReady or GameMode.ContinueResume))
                throw new PlaytestException($"A purchase was saved half made: from {before} to {now}.");
            stepsSinceFee = stepsSinceFee is null ? 0 : throw new PlaytestException("One run was paid for twice.");
        }

        saved = now;
    }
}
