namespace Kestrune.Engine.Audio;

/// <summary>The switches that act on every sound at once.</summary>
public static class MasterAudio
{
    /// <summary>While set, every source stands still where it is.</summary>
    public static bool IsPaused
    {
        get => Runtime.Local<Mixer>().IsPaused;
        set => Runtime.Local<Mixer>().IsPaused = value;
    }

    public static float Volume
    {
        get => Runtime.Local<Mixer>().Volume;
        set => Runtime.Local<Mixer>().Volume = Maths.Clamp01(value);
    }
}
