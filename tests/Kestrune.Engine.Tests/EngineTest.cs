namespace Kestrune.Engine.Tests;

/// <summary>Gives each test a runtime of its own, and fails the test if an error is logged that it does not take.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> errors = [];

    protected EngineTest() => Log.Written += (level, message) =>
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    };

    protected Runtime Runtime { get; } = new();

    /// <summary>What happened, in order, for tests about order.</summary>
    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static SceneObject Live(string name = "object") => Scene.Add(new SceneObject(name));

    protected Action Note(string name) => () => Events.Add(name);

    /// <summary>The events since the last call, joined by blanks.</summary>
    protected string TakeEvents()
    {
        var all = string.Join(' ', Events);
        Events.Clear();
        return all;
    }

    protected string TakeError()
    {
        var error = Assert.Single(errors);
        errors.Clear();
        return error;
    }

    protected void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }

    protected void Seconds(float seconds) => Steps(Maths.RoundToInt(seconds * Runtime.StepsPerSecond));
}
