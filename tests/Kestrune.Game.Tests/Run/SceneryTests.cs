/*
 * Checks that the scenery of the road moves with the track and that the textures of its later
 * looks are prepared ahead of use. One test steps the session and compares texture offsets, one
 * runs the preparation job and measures memory, and one builds a draw list and looks for the
 * textures among those it holds ready.
 */
namespace Kestrune.Game.Tests.Run;

public sealed class SceneryTests : RunTest
{
    private static SceneObject Road => App.Manager.Track.trackContainer;

    [Fact]
    public void TheMovingPartsOfALaidModuleRunWithTheTrackAndStopWithIt()
    {
        var module = Road.Children[1].Require<WorldAnimation>();
        // Scroll reads the material's offset anew at each call, so two calls a second apart tell
        // whether the texture moved.
        var before = Scroll();
        Session.StepSeconds(1);
        Assert.NotEqual(before, Scroll());
        Assert.Equal(1, module.rotationAnimations[0].Speed);

        App.Manager.Track.StopProcess();
        before = Scroll();
        Session.StepSeconds(1);

        Assert.Equal(before, Scroll());
        Assert.Equal(0, module.rotationAnimations[0].Speed);

        Vector2 Scroll() =>
            module.scrollAnimations[0].Owner.Require<Renderer>().SharedMaterial.GetTextureOffset("_MainTex");
    }

    [Fact]
    public void TheCommonSceneryIsReadyInEveryLookBeforeItIsWorn()
    {
        string[] names = [.. WorldTransition.BuiltInTextureNames(App.Manager.Pooling.Owner).Distinct()];
        // The switch is static, so it is on only while the job is started and is put back at once
        // for the code that follows.
        Job.UsesThreads = true;
        var job = App.Manager.Pooling.PrepareLooks();
        Job.UsesThreads = false;
        // The session has to be stepped while waiting, so the job gets both thread time and
        // frames; 30 seconds is the limit before the test fails.
        Assert.True(
            SpinWait.SpinUntil(() => { Session.Step(); return job.IsDone; }, TimeSpan.FromSeconds(30)), "the looks were never ready");

        // Decoding even the smallest of them makes tens of kilobytes.
        var textures = new Texture?[names.Length];
        // The array is made before this reading, so what is counted is the lookups. Staying within
        // 1024 bytes shows that the textures were already decoded.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < names.Length; i++)
            textures[i] = Resources.Find<Texture>(names[i]);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Null(job.Error);
        Assert.Contains("gate_floor_2", names);
        Assert.DoesNotContain(null, textures);
        Assert.InRange(bytes, 0, 1024);
    }

    [Fact]
    public void EveryLookOfTheRoadsSceneryIsHeldReadyForTheRenderer()
    {
        var list = new DrawList();
        Drawing.Build(list);
        var ready = list.Ready.Select(texture => texture.Name).ToHashSet();

        // A look that the combo has not reached yet must be on the graphics device before its first frame too.
        var worn = (
            from transition in Road.GetAllInChildren<WorldTransition>(includeInactive: true)
            let material = transition.Owner.Require<Renderer>().SharedMaterial.Name
            from look in Enum.GetValues<WorldPlayMode>()
            let name = WorldTransition.TextureName(material, look)
            where App.Manager.Asset.GetTexture(transition.savedIndex, name) is not null
            select name).ToHashSet();
        // Without a later look in the set, the subset check below could pass on first looks alone.
        Assert.Contains(worn, name => name.EndsWith("_2", StringComparison.Ordinal));
        // The first argument is the larger set: whatever the scenery can wear must be among the
        // ready textures.
        Assert.Subset(ready, worn);
        Assert.Contains("gate_floor_2", ready);
    }
}
