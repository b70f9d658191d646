namespace Kestrune.Engine.Scenes;

/// <summary>The moment that the picture being drawn stands for, between the ends of the last two steps.</summary>
internal static class Motion
{
    /// <summary>0 at the end of the step before the latest, 1 at the end of the latest; and a number for each picture.</summary>
    public static (float Fraction, int Picture) Moment => Runtime.Find<State>() is { } state ? (state.Fraction, state.Picture) : (1, 0);

    /// <summary>Draws as the moment stands for, and then as the latest step left things.</summary>
    public static Scope Between(float fraction)
    {
        var state = Runtime.Local<State>();
        state.Picture++;
        state.Fraction = Math.Clamp(fraction, 0, 1);
        return new Scope(state);
    }

    public readonly struct Scope(State state) : IDisposable
    {
        public void Dispose() => state.Fraction = 1;
    }

    internal sealed class State
    {
        public float Fraction = 1;
        public int Picture;
    }
}
