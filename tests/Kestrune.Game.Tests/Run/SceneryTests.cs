namespace Kestrune.Game.Tests.Run;

public sealed class SceneryTests : RunTest
{
    private static SceneObject Road => App.Manager.Track.trackContainer;

    [Fact]
    public void MovingPartsCarryOnWhenTheirModuleIsLaidAnew()
    {
        var laid = Road.Children[1].Position.Z;
        var (pose, scroll) = (Quaternion.Identity, Vector2.Zero);
        Session.Until("the front module has become the back one", () =>
        {
            if (Road.Children[0].Position.Z == laid)
                return true;
            (pose, scroll) = (PoseIn(Road.Children[1]), ScrollIn(Road.Children[1]));
            return false;
        });

        Assert.True(scroll.Length() > 0.5f, "nothing has scrolled");
        Assert.InRange(Vector2.Distance(scroll, ScrollIn(Road.Children[0])), 0, 0.03f);
        Assert.InRange(Math.Abs(Quaternion.Dot(pose, PoseIn(Road.Children[0]))), 0.99f, 1.001f);

        static Quaternion PoseIn(SceneObject module) =>
            module.Require<WorldAnimation>().rotationAnimations[0].Owner.LocalRotation;

        static Vector2 ScrollIn(SceneObject module) =>
            module.Require<WorldAnimation>().scrollAnimations[0].Owner.Require<Renderer>()
                .SharedMaterial.GetTextureOffset("_MainTex");
    }

    [Fact]
    public void TheCommonSceneryIsReadyInEveryLookBeforeItIsWorn()
    {
        string[] names = [.. WorldTransition.BuiltInTextureNames(App.Manager.Pooling.Owner).Distinct()];
        Job.UsesThreads = true;
        var job = App.Manager.Pooling.PrepareLooks();
        Job.UsesThreads = false;
        Assert.True(
            SpinWait.SpinUntil(() => { Session.Step(); return job.IsDone; }, TimeSpan.FromSeconds(30)), "the looks were never ready");

        // Decoding even the smallest of them makes tens of kilobytes.
        var textures = new Texture?[names.Length];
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
        Assert.Contains(worn, name => name.EndsWith("_2", StringComparison.Ordinal));
        Assert.Subset(ready, worn);
        Assert.Contains("gate_floor_2", ready);
    }
}
