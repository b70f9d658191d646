namespace Kestrune.Engine.Templates;

/// <summary>Makes a <see cref="Template"/> of a ".template" file.</summary>
public static class TemplateReader
{
    /// <summary>Any thread may call this: kinds and assets are looked up once, when the game makes the first copy.</summary>
    /// <exception cref="InvalidDataException">The file is damaged. Faults in what it names are thrown by the first copy.</exception>
    public static Template Read(string name, byte[] json, Bundle bundle)
    {
        var top = TemplateJson.Read<ObjectRecord>(name, json);
        TemplatePlan? plan = null;
        return new Template(name, () => (plan ??= new TemplatePlan(top, bundle)).Build());
    }
}
