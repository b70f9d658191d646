namespace Kestrune.Game.App;

/// <summary>Something that is set up once and put back to its starting state for every run.</summary>
public interface IBasicActor
{
    void Initialize();

    void Reset();
}
