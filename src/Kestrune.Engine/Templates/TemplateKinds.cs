namespace Kestrune.Engine.Templates;

/// <summary>The fixed list of components that a template may hold. A kind has the name of its class.</summary>
public static class TemplateKinds
{
    /// <summary>Lets templates hold a component and set its public fields and properties.</summary>
    public static void Register<T>() where T : Component, new() => Runtime.Local<Known>().Add<T>();

    public static Type? Find(string kind) => Runtime.Local<Known>().Types.GetValueOrDefault(kind);

    private sealed class Known
    {
        public readonly Dictionary<string, Type> Types = [];

        public Known()
        {
            Add<MeshRenderer>();
            Add<SpriteRenderer>();
            Add<WorldLabel>();
            Add<ParticleSystem>();
            Add<Animator>();
            Add<BoxTrigger>();
        }

        public void Add<T>() where T : Component, new() => Types[typeof(T).Name] = typeof(T);
    }
}
