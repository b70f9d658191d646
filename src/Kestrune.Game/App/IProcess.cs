namespace Kestrune.Game.App;

/// <summary>Something that works every frame between its start and its stop.</summary>
public interface IProcess
{
    void StartProcess();

    void StopProcess();
}
