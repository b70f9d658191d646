namespace Kestrune.Game.Run;

/// <summary>Colours the distance while a module of its world is on the road.</summary>
public sealed class WorldHaze : Element
{
    /// <summary>The part of the way to a new look's colour that is covered in a second, roughly.</summary>
    private const float Pace = 1.5f;

    /// <summary>One for each look.</summary>
    public Color[] colors = [];

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var wanted = colors[App.Manager.WorldTransition.GetIndexCurrentWorldPlayMode()];
        camera.FogColor = Color.Lerp(camera.FogColor ?? wanted, wanted, Pace * GameTime.Delta);
    }
}
