/*
 * Accepts commands to play, generate and clear effects without acting on them. No effect is
 * recorded, so clearing one that was never generated is as harmless as clearing twice.
 */
namespace Kestrune.Game.Run;

public sealed class ParticleManager : Element
{
    public void Reset() { }
    public void Play() { }
    public void Pause() { }
    public void Unpause() { }
    public void GenerateDustEffect() { }
    public void GenerateHalloweenEffect() { }
    public void GenerateHomeSnowEffect() { }
    public void GenerateHomeFireworksEffect() { }
    public void ClearDustEffect() { }
    public void ClearHalloweenEffect() { }
    public void ClearHomeSnowEffect() { }
    public void ClearHomeFireworksEffect() { }
}
