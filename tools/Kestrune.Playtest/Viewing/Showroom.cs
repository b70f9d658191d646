/*
 * Fills the scene with a camera and copies of templates read from the shipped bundles, then gives
 * their materials textures. Place finds a template's record, strips the components that the engine
 * does not know, builds it and poses it. Dress works on the renderers already in the scene, so it
 * has to follow the last Place. Names are looked up bundle by bundle in the manifest's order, and
 * the first bundle that has one wins.
 */
using System.Globalization;

namespace Kestrune.Playtest;

/// <summary>Sets up shipped templates before a camera without the game: only the engine's own components come to life.</summary>
internal sealed class Showroom
{
    private static readonly Dictionary<string, string> GamePoses = new()
    {
        ["play"] = "7.23,40.3,-40.8,45,-11.84,0,39",
        ["home"] = "5.74,5,-9.3,27.2,-31.27,9.97,26",
    };

    /// <summary>
    /// Bundles whose names start with "bgm" are never opened, so nothing in them can be found here.
    /// </summary>
    private readonly List<Bundle> bundles =
    [
        .. BundleManifest.Load(Path.Combine(Bundle.ShippedFolder, BundleManifest.FileName)).Names
            .Where(name => !name.StartsWith("bgm", StringComparison.Ordinal))
            .Select(name => Bundle.Open(Path.Combine(Bundle.ShippedFolder, name))),
    ];

    /// <param name="pose">"play", "home" or "x,y,z,pitch,yaw,roll,fov".</param>
    /// <param name="background">Also the colour of the fog.</param>
    public static void AddCamera(string pose, Color background)
    {
        // A name is swapped for its stored numbers and any other text is parsed as it stands; the
        // pattern accepts exactly seven numbers.
        if (Numbers(GamePoses.GetValueOrDefault(pose, pose)) is not [var x, var y, var z, var pitch, var yaw, var roll, var fov])
            throw new PlaytestException($"The camera \"{pose}\" is not play, home or x,y,z,pitch,yaw,roll,fov.");
        var eye = Scene.Add(new SceneObject("camera") { LocalPosition = new(x, y, z), LocalEuler = new(pitch, yaw, roll) });
        eye.Add(new Camera { IsMain = true, FieldOfView = fov, Background = background });
    }

    /// <summary>Adds a copy of "NAME" or "NAME@x,y,z,pitch,yaw,roll,scale", of which later numbers may be left out.</summary>
    public void Place(string exhibit)
    {
        var pieces = exhibit.Split('@', 2);
        var copy = Load(pieces[0]).Build();
        // Without an "@" the copy keeps the template's own pose, while "NAME@" with nothing after
        // it fails, as an empty text is not a number.
        float[] pose = pieces is [_, var given] ? Numbers(given) : [];
        if (pose.Length >= 3)
            copy.LocalPosition = new Vector3(pose);
        // Angles count only when all three are given: "NAME@1,2,3,0,90" sets the position and
        // ignores the 0 and 90.
        if (pose.Length >= 6)
            copy.LocalEuler = new Vector3(pose.AsSpan(3));
        if (pose.Length >= 7)
            copy.LocalScale = new Vector3(pose[6]);
        // The list already holds the nested systems, so each is started alone and not again
        // through its parent.
        Scene.Add(copy).GetAllInChildren<ParticleSystem>().ForEach(system => system.Play(withChildren: false));
    }

    /// <summary>Gives materials the textures that the game would. A look such as 1.4 is a sweep on its way from 1 to 2.</summary>
    public void Dress(float look, string paint)
    {
        foreach (var material in Scene.FindAll<Renderer>().SelectMany(renderer => renderer.SharedMaterials).Distinct())
        {
            if (material.Shader == Shader.CarBody && Find(paint) is { } matCap)
                material.SetTexture("_MatCap", matCap);
            if (material.Shader != Shader.Sweep)
                continue;
            // For look 1.4 this takes the texture ending in "_1", the next line the one ending in
            // "_2", and the progress is 0.4. Without a numbered texture the plain name is tried,
            // and then the present texture stays.
            material.MainTexture = Find($"{material.Name}_{(int)look}") ?? Find(material.Name) ?? material.MainTexture;
            material.SetTexture("_SubTex", Find($"{material.Name}_{(int)look + 1}"));
            material.SetFloat("_Progress", look % 1);
        }
    }

    /// <summary>
    /// Parses with the invariant culture, so "1.5" reads the same on a machine that writes decimals
    /// with a comma.
    /// </summary>
    private static float[] Numbers(string text) => Array.ConvertAll(text.Split(','), number =>
        float.TryParse(number, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new PlaytestException($"\"{number}\" in \"{text}\" is not a number."));

    /// <summary>
    /// Strips the record and all its descendants in place, so it must run before TemplateReader
    /// sees them.
    /// </summary>
    private static void DropGameComponents(ObjectRecord record)
    {
        record.Components.RemoveAll(component => TemplateKinds.Find(component.Kind) is null);
        record.Children.ForEach(DropGameComponents);
    }

    private Texture? Find(string name) =>
        bundles.Select(bundle => bundle.Load<Texture>(name)).FirstOrDefault(found => found is not null);

    private Template Load(string name)
    {
        var bundle = bundles.Find(candidate => candidate.Load<ObjectRecord>(name) is not null) ??
            throw new PlaytestException($"No bundle holds a template \"{name}\".");
        var record = bundle.Load<ObjectRecord>(name)!;
        DropGameComponents(record);
        return TemplateReader.Read(name, record, bundle);
    }
}
