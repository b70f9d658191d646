using Kestrune.Baker.Effects;

namespace Kestrune.Baker.Models;

/// <summary>The four things that lie on the road, from the models of content/props.</summary>
internal static class Pickups
{
    /// <summary>The spawner shrinks every pickup by this, and holds it this far above the road.</summary>
    private const float SpawnScale = 0.06f, Height = 0.65f;

    /// <summary>A note is drawn larger than its contact box, so that it can be read at the far end of the road.</summary>
    private const float NoteZoom = 1.35f;

    private static readonly Vector3 NoteSize = new(1.2f);

    public static void Add(BundleWriter art, Func<string, Model> prop)
    {
        art.Material("pickup", new(Shader.Lit) { Floats = { ["_Gloss"] = 0.3f } });
        AddNote(art, prop("beat"), glow: 4.2f, tilt: new(-22, 0, 0), turnSeconds: 3);
        AddNote(art, prop("cube"), glow: 5, tilt: new(18, 20, 18), turnSeconds: 1.8f);

        var (wedge, foot) = (prop("barrier-wedge"), prop("barrier-foot"));
        AddBarrier(art, "item-barriersmall", wedge, foot, count: 3);
        AddBarrier(art, "item-barrierbig", wedge, foot, count: 10);
    }

    private static (ObjectRecord Top, ObjectRecord Container) Frame(string name, Vector3 contactSize)
    {
        var top = new ObjectRecord(name).WithBox(Vector3.Zero, contactSize / SpawnScale);
        var container = top.Child("container");
        container.Scale = new(1 / SpawnScale);
        return (top, container);
    }

    private static void AddNote(BundleWriter art, Model note, float glow, Vector3 tilt, float turnSeconds)
    {
        var (top, container) = Frame($"item-{note.Name}", NoteSize);
        container.Child("tilt", new(0, NoteSize.Y * (NoteZoom - 1) / 2, 0), tilt).Child("note")
            .WithMesh(art.Mesh(top.Name, Model.InOneCoat(note.Coats()).Scaled(NoteZoom, NoteZoom, NoteZoom)), "pickup");
        var pool = SpriteSheet.Plane("glow", glow, glow).Painted(note.Accent.WithAlpha(0.6f)).Moved(0, 0.06f - Height, 0);
        container.Child("light").WithMesh(art.Mesh($"{top.Name}-light", pool), SpriteSheet.Shining);

        art.Template(top.WithAnimator(Spin.Of("container/tilt/note", turnSeconds)));
    }

    /// <summary>A row of one-unit sections, whose models face +x like all others.</summary>
    private static void AddBarrier(BundleWriter art, string name, Model wedge, Model foot, int count)
    {
        Shape Row(Model section) =>
            Model.InOneCoat(section.Coats()).Turned(0, 90, 0).Moved((1 - count) / 2f, -Height, 0).Repeated(count, Vector3.UnitX);

        var (top, container) = Frame(name, new(count, 1.3f, 0.6f));
        container.Child("feet").WithMesh(art.Mesh($"{name}-feet", Row(foot)), "pickup");
        container.Child("HURDLE_WEDGES").WithMesh(art.Mesh($"{name}-wedges", Row(wedge)), "pickup");

        var warning = SpriteSheet.Plane("underglow", count * 1.3f + 1, 3.6f)
            .Painted(wedge.Accent.WithAlpha(0.4f)).Moved(0, 0.06f - Height, -0.3f);
        container.Child("HURDLE_WEDGE_LIGHT").WithMesh(art.Mesh($"{name}-light", warning), SpriteSheet.Shining);
        art.Template(top);
    }
}
