namespace Kestrune.Playtest;

/// <summary>Damages the shipped content. The game must play on, or say what is wrong and leave the save alone.</summary>
internal abstract class ContentMutations : IMutationTarget
{
    private const string PassedOver = "Not loaded, and passed over";
    private const string AbsentFromPool = "Not exist in ObjectPool";
    private const string AbsentCover = "Not Exist !!! AssetBundleAsset : cover";

    private readonly PreferenceSnapshot save = Visit.SampleSave();

    protected TamperedBundles Bundles { get; } = new("bgm1.nimbra3d", "track-module1.nimbra3d", "textures-module1.nimbra3d");

    public bool Try(Mutator mutator)
    {
        var file = Damage(mutator);

        // The game does without art that did not load, says so once, and then logs the absence wherever the art is asked
        // for: an effect's at the pool, a cover's on the stage list. Without this, a damaged effect or cover that the game
        // plays on without would count as a fault. A cover's absence is expected only once a cover has been passed over.
        var passedOver = new List<string>();
        var phone = new SessionOptions
        {
            OnLog = (_, line) =>
            {
                if (line.Contains(PassedOver, StringComparison.Ordinal))
                    passedOver.Add(line);
            },
        };
        var game = Visit.Launch(save, Bundles.UsedBy(phone));
        var heard = 0;
        game.Session.Stepped += () =>
        {
            if (heard == passedOver.Count)
                return;
            game.ExpectError(AbsentFromPool);
            var covers = game.Manager.Asset.GetAssetBundleNameForBgm(DataAssetBundleCategory.COVER, DataAssetBundleCategory.BGM_COVER);
            if (passedOver.Skip(heard).Any(line => line.Contains(covers.source, StringComparison.Ordinal)))
                game.ExpectError(AbsentCover);
            heard = passedOver.Count;
        };

        // As in the program: a bundle that is loaded whole has each of its assets read on another thread as it opens. Steps
        // go by far faster than in real time, so they wait for the reading, as a player on a slow machine would.
        Job.UsesThreads = true;
        game.Session.Stepped += WaitForBundles;
        try
        {
            Visit.LookAround(game);
            return false;
        }
        catch (PlaytestException) when (HasTold(game.Session))
        {
            CheckRefusal(game.Session);
            return true;
        }
        finally
        {
            game.Session.Dispose();
            Bundles.Restore(file);
            Bundles.Restore(BundleManifest.FileName);
        }
    }

    public void Dispose() => Bundles.Dispose();

    /// <summary>Damages one file, and names it.</summary>
    protected abstract string Damage(Mutator mutator);

    private static void WaitForBundles()
    {
        if (AssetBundleManager.IsBusy)
            Thread.Sleep(10);
    }

    /// <summary>Content is read as it is needed, and its error is logged a moment before the alert.</summary>
    private static bool HasTold(Session session)
    {
        for (var step = 0; step < 10 * Runtime.StepsPerSecond && session.Shell.Alerts.Count == 0; step++)
            session.Step();
        return session.Shell.Alerts.Count > 0;
    }

    private void CheckRefusal(Session session)
    {
        session.Step(2);
        if (!session.Runtime.IsQuitRequested)
            throw new PlaytestException("The game neither plays on nor ends.");
        if (session.Shell.Alerts[0].Message is var message && !message.Contains(".nimbra3d") && !message.Contains(".json"))
            throw new PlaytestException($"The alert names no file: {message}");
        session.Quit();
        if (Holdings.In(session.Store.Load()) is var left && left != Holdings.In(save))
            throw new PlaytestException($"The save has changed: {left}.");
    }
}
