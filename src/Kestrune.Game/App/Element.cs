namespace Kestrune.Game.App;

/// <summary>The base of the game's components: it leads to the application object and its registries.</summary>
public abstract class Element : Component
{
    public static BaseApplication App => SceneCache<BaseApplication>.Get();
}

/// <summary>Keeps <c>Element.Reset()</c> out of the class, where every manager's own <c>Reset</c> would hide it.</summary>
public static class ElementCache
{
    extension(Element)
    {
        /// <summary>Forgets the application object, so that the next access finds the new scene's.</summary>
        public static void Reset() => SceneCache<BaseApplication>.Cached = null;
    }
}
