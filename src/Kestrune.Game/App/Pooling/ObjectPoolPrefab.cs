namespace Kestrune.Game.App;

/// <summary>A template for the pool.</summary>
/// <param name="source">What the copies are made from; they are asked for by its name.</param>
/// <param name="amountToBuffer">How many copies to make in advance; 0 for the pool's default.</param>
public sealed record ObjectPoolPrefab(Template source, int amountToBuffer = 0)
{
    public string name => source.Name;
}
