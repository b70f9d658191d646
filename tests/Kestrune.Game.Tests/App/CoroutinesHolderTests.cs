/*
 * Checks the helper that runs actions later and loads pictures, inside a running game. The first
 * test asks for everything in one go and then compares the order in which the actions ran; the
 * second loads pictures from files in the data folder.
 */
namespace Kestrune.Game.Tests.App;

public sealed class CoroutinesHolderTests
{
    [Fact]
    public void EachRequestRunsAtItsMomentAndAHandleKeepsOnlyItsLast()
    {
        using var game = TestGame.Returning();
        var (holder, ran) = (CoroutinesHolder.Instance, new List<string>());
        Routine? handle = null;
        // Game time stands still from here until halfway through, so waits in game time and in
        // real time come apart.
        GameTime.Scale = 0;

        holder.AfterSeconds(0.1f, () => ran.Add("game time"));
        holder.AfterRealSeconds(0.1f, () => ran.Add("real time"));
        holder.AfterSeconds(0, ran.Add, "not inside the call");
        CoroutinesHolder.NextFrame(ref handle, () => ran.Add("replaced"));
        // Uses the same handle as the request above and thereby cancels it. Its condition holds
        // until the scale is set back to 1.
        CoroutinesHolder.AfterConditionInvalid(ref handle, () => GameTime.Scale == 0, () => ran.Add("condition"));
        // Zero frames means within the call, so this comes first although it is asked for last.
        // Zero seconds, above, still waits.
        holder.AfterFrames(0, () => ran.Add("at once"));
        game.Idle(0.5);
        GameTime.Scale = 1;
        game.Idle(0.5);

        Assert.Equal(["at once", "not inside the call", "real time", "condition", "game time"], ran);
    }

    [Fact]
    public void ADownloadGivesAPictureOrElseNothing()
    {
        using var game = TestGame.Returning();
        File.WriteAllBytes(DataFolder.PathOf("good.png"), new Texture("good", 3, 2).ToPng());
        File.WriteAllText(DataFolder.PathOf("bad.png"), "not a picture");
        var widths = new List<int?>();

        foreach (var address in ((string[])["good.png", "bad.png", "absent.png"]).Select(DataFolder.PathOf))
        {
            var download = CoroutinesHolder.DownloadImageCoroutine(address, sprite => widths.Add(sprite?.Texture.Width));
            var routine = CoroutinesHolder.Instance.StartRoutine(download);
            // Waiting for each download in turn keeps the widths in the order of the addresses. A
            // failed one must still call back, with null.
            game.Until("the download has ended", () => routine.IsFinished);
        }

        Assert.Equal([3, null, null], widths);
    }
}
