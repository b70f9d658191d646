namespace Kestrune.Game;

/// <summary>The game's front door: a host provides its services, calls <see cref="Start"/> and then steps the runtime.</summary>
public static class KestruneGame
{
    public const int LoaderSceneIndex = 0;
    public const int MainSceneIndex = 1;

    /// <summary>True once the content is in and the first mode has been entered.</summary>
    public static bool IsReady => SceneCache<DataLoadManager>.Find() is { isLoaded: true };

    public static void Start(Runtime runtime, BuildSettings settings)
    {
        runtime.Provide(settings);
        try
        {
            // Opens and checks every built-in bundle, without which no scene can be built.
            Resources.Load<string>(DataLoadManager.AssetListName);
        }
        catch (BundleException fault)
        {
            ContentAlert.Show(fault);
            return;
        }

        Scene.Define(LoaderScene.Build, MainScene.Build);
        Scene.LoadAsync(LoaderSceneIndex);
    }
}
