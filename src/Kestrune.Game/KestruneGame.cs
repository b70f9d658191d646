namespace Kestrune.Game;

/// <summary>The game's front door: a host provides its services, calls <see cref="Start"/> and then steps the runtime.</summary>
public static class KestruneGame
{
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

        Scene.Define(MainScene.Build);
        Scene.LoadAsync(0);
    }
}
