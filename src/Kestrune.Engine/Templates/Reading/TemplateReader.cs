namespace Kestrune.Engine.Templates;

/// <summary>Makes a <see cref="Template"/> of what a ".template" file holds.</summary>
public static class TemplateReader
{
    /// <summary>Any thread may call this: kinds and assets are looked up once, when the game makes the first copy.</summary>
    /// <remarks>That copy throws an <see cref="InvalidDataException"/> when something that it names is missing.</remarks>
    public static Template Read(string name, ObjectRecord top, Bundle bundle)
    {
        TemplatePlan? plan = null;
        return new Template(name, () => (plan ??= new TemplatePlan(top, bundle)).Build());
    }
}
