namespace Kestrune.Game.Run;

public sealed class ParticleManager : Element
{
}
