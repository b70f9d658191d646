/*
 * Follows scene objects from records, through a packed bundle, to live copies. Pack writes a
 * template together with the material, texture and mesh that it names into a zip in memory, and
 * the tests load it from there as a game would. Pulse and Group are the component that gets filled
 * in, with a list, references to objects and a reference to another component. Further tests cover
 * the mesh format by itself and the messages for faulty templates.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Kestrune.Engine.Tests.Templates;

public class TemplateTests : EngineTest
{
    /// <summary>
    /// Two parts share corners, so both the indices and the split into parts have to survive. The
    /// lamp gives one material for each part.
    /// </summary>
    private static readonly Mesh Hull = new("hull", [.. Enumerable.Range(1, 4).Select(Corner)], [0, 1, 2], [3, 2, 0]);

    /// <summary>
    /// Templates name components by kind, and Pulse is known only once it is registered, so this
    /// must come before any template is built.
    /// </summary>
    public TemplateTests() => TemplateKinds.Register<Pulse>();

    [Fact]
    public void Copies_share_their_assets_and_refer_to_their_own_objects()
    {
        var top = new ObjectRecord("top") { Layer = Layers.Static };
        // Paths start at the template's top object: the empty one means that object itself, and
        // "arm/lamp" its grandchild.
        var group = new { Members = new[] { "", "arm/lamp" }, Weight = 2 };
        top.With(nameof(Pulse), new { Groups = new[] { group }, Sparks = "arm" });
        var arm = top.Child("arm", new(1, 2, 3));
        arm.WithParticles("paint", new() { Speed = -20, Bursts = [new(0, 4)], Color = Color.Black });
        arm.WithAnimator(new AnimationClip("turn", 2, [new("lamp", AnimatedProperty.Euler, [new(0, Vector3.One)])]));
        arm.Child("lamp").WithMesh("hull", "paint", "paint").IsActive = false;
        var template = Pack(top).Load<Template>("module")!;

        // Two copies are needed to tell shared from own: the objects are looked up in the second,
        // and the material is compared with that of the first.
        var (first, second) = (template.Instantiate(), template.Instantiate());

        var (pulse, lamp) = (second.Require<Pulse>(), second.Find("arm/lamp")!);
        Assert.Equal([second, lamp], pulse.Groups[0].Members);
        // Sparks was given as the path "arm" but is a ParticleSystem, so the path leads to the
        // object and the property's type picks the component on it.
        Assert.Equal((2, second.Find("arm")), (pulse.Groups[0].Weight, pulse.Sparks.Owner));
        Assert.Equal((-20, Color.Black), (pulse.Sparks.StartSpeed, pulse.Sparks.StartColor));
        // The lamp has no place of its own and takes the arm's. Its angles come from the clip's
        // key at time 0, which shows although no step has run.
        Assert.Equal((new(1, 2, 3), Vector3.One), (lamp.Position, lamp.LocalEuler));
        Assert.Equal((Layers.Static, false), (lamp.Layer, lamp.IsActive));
        var paint = lamp.Require<MeshRenderer>().SharedMaterials[1];
        Assert.Same(paint, first.Require<Pulse>().Sparks.SharedMaterial);
        Assert.Equal((Blend.Additive, 0.25f, 200), (paint.Blend, paint.GetFloat("_Glow"), paint.MainTexture!.Pixels[0]));
    }

    [Fact]
    public void A_mesh_comes_back_with_the_same_corners_in_the_same_order()
    {
        // Looks the corners up through the indices, so vertices may be renumbered on the way as
        // long as each triangle keeps its corners in order.
        static MeshVertex[][] Triangles(Mesh mesh) =>
            [.. mesh.Parts.Select(part => part.Select(i => mesh.Vertices[i]).ToArray())];

        Assert.Equal(Triangles(Hull), Triangles(Glb.Read("hull", Glb.Write(Hull))));
        Assert.Throws<InvalidDataException>(() => Glb.Read("hull", Glb.Write(Hull)[..60]));
        Assert.Throws<InvalidDataException>(() => Texture.FromPng("dot", [1, 2, 3]));
    }

    [Theory]
    [InlineData("System.IO.FileInfo", "{}", "no such kind")]
    [InlineData("Pulse", """{"owner": ""}""", "no field \"owner\"")]
    [InlineData("Pulse", """{"sparks": "arm"}""", "no object \"arm\"")]
    [InlineData("Pulse", """{"sparks": ""}""", "has no ParticleSystem")]
    [InlineData("Pulse", """{"sparks": {}}""", "cannot be written out")]
    [InlineData("BoxTrigger", """{"size": [1, 2]}""", "3 numbers")]
    public void A_faulty_component_is_named(string kind, string fields, string expected)
    {
        // Loading stands outside the assertion: a fault in a component must surface from Build,
        // not from Load.
        var template = Pack(new ObjectRecord("top").With(kind, JsonElement.Parse(fields))).Load<Template>("module")!;

        var message = Assert.Throws<InvalidDataException>(template.Build).Message;
        Assert.Contains(expected, message);
        Assert.StartsWith("Template \"top\" of test,", message);
    }

    /// <summary>
    /// Quarters and eighths are exact in binary, so the corners can be compared without a
    /// tolerance. The squares keep the points off one line.
    /// </summary>
    private static MeshVertex Corner(int n) =>
        new(new(n, n * n, -n), Vector3.UnitZ, new(n / 4f, n / 8f), new(n / 4f, 0, 1, 0.5f));

    private static Bundle Pack(ObjectRecord top)
    {
        var dot = new Texture("dot", 1, 2);
        dot.Pixels[0] = 200;
        var paint = new MaterialRecord(Blend: Blend.Additive) { Textures = { ["_MainTex"] = new("dot") } };
        paint.Floats["_Glow"] = 0.25f;
        (string, byte[])[] files =
        [
            ("module.template", top.ToJson()), ("paint.material", paint.ToJson()),
            ("dot.png", dot.ToPng()), ("hull.glb", Glb.Write(Hull)),
        ];

        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, data) in files)
            {
                // Disposed in each round, because an archive in Create mode allows only one open
                // entry at a time.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(data);
            }
        }

        return new Bundle("test", bytes.ToArray());
    }

    private sealed class Pulse : Component
    {
        public List<Group> Groups { get; set; } = [];

        public ParticleSystem Sparks { get; set; } = null!;
    }

    /// <summary>
    /// Has public fields where Pulse has properties, so that filling in both sorts is covered. The
    /// weight of 2 in the template differs from the default of 1 for the same reason.
    /// </summary>
    private sealed class Group
    {
        public SceneObject[] Members = [];
        public float Weight = 1;
    }
}
