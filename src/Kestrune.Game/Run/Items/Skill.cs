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
        Action showDebris = () => fraction.Owner.SetActive(game.Distance <= 1 && game.IsTriggerSkill);
        StartRoutine(showDebris
            .Repeat(FlashInterval, FlashCount, number => EmitFlash(number - 1, col))
            .Repeat(CellInterval, cells.Count, number => EmitCell(cells[number - 1], col)));
    }

    protected override void OnCreate() => _particleSystem = Owner.Require<ParticleSystem>();

    private void EmitFlash(int index, Color color) =>
        _particleSystem.Emit(new Vector3(0, 0, -index * FlashSpacing), Vector3.Zero, FlashSize, FlashLifetime, color);

    private void EmitCell(HexgonData cell, Color color) =>
        _particleSystem.Emit(cell.position, Vector3.Zero, cell.size, Rng.Range(4f, 7f), color);
}
