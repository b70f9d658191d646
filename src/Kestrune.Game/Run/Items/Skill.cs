namespace Kestrune.Game.Run;

/// <summary>The attack as it is seen: a line of flashes that runs back to the enemy, then a honeycomb.</summary>
public sealed class Skill : Element
{
    private const int FlashCount = 6;
    private const float FlashInterval = 0.035f;
    private const float FlashSpacing = 3.4f;
    private const float FlashSize = 4.5f;
    private const float FlashLifetime = 3;
    private const float CellInterval = 0.02f;

    /// <summary>The debris of an attack that has reached the enemy.</summary>
    public ParticleSystem fraction = null!;

    private ParticleSystem _particleSystem = null!;

    public void Trigger(Color col)
    {
        var cells = SkillHexgonData.Instance?.hexgonDataList ?? [];
        var game = App.Model.Game;
        fraction.Owner.SetActive(game.Distance <= 1 && game.IsTriggerSkill);
        StartRoutine(Emissions(col, cells));
    }

    protected override void OnCreate() => _particleSystem = Owner.Require<ParticleSystem>();

    private IEnumerator Emissions(Color color, List<HexgonData> cells)
    {
        var interval = Wait.Seconds(FlashInterval);
        for (var i = 0; i < FlashCount; i++)
        {
            yield return interval;
            _particleSystem.Emit(new Vector3(0, 0, -i * FlashSpacing), Vector3.Zero, FlashSize, FlashLifetime, color);
        }

        interval = Wait.Seconds(CellInterval);
        foreach (var cell in cells)
        {
            yield return interval;
            _particleSystem.Emit(cell.position, Vector3.Zero, cell.size, Rng.Range(4f, 7f), color);
        }
    }
}
