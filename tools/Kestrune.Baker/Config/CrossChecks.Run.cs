/*
 * Checks the numbers that drive the chase, the upgrades and the combo effects. Run calls these
 * checks after those of the catalogue and the levels, so that songs, cars, worlds and stage groups
 * are known to exist when they are searched here. The upgrade check puts the same curve to work
 * for each car that the welcome gift is later priced with.
 */
using Kestrune.Game.Data;

namespace Kestrune.Baker.Config;

internal sealed partial class CrossChecks
{
    private void CheckChase()
    {
        var (skill, death) = (balance.skillpoint, balance.death);
        // The list pattern demands exactly three values, each above 0; a fourth would fail as
        // well.
        Require(skill.skillPointForItem is [> 0, > 0, > 0],
            "balance", "skillpoint.skillPointForItem", "the gauge has three steps");
        RequirePositive(skill.basicComboStep, "skillpoint.basicComboStep");
        RequirePositive(skill.changeComboStep, "skillpoint.changeComboStep");
        RequirePositive(balance.conversion.beatConversionRatioComboStep, "conversion.beatConversionRatioComboStep");
        RequirePositive(death.totalElaspedTime, "death.totalElaspedTime");
        RequirePositive(death.distanceOfMax, "death.distanceOfMax");
        Require(balance.randomBonus.Count > 0, "balance", "randomBonus", "it is empty");

        var rows = death.randomHoldTimeByDifficulty;
        // Max throws on an empty sequence, so CheckLevels must have run first: it makes sure that
        // there are worlds with stage groups. Challenges count too, as they may be harder than the
        // world stage.
        var hardest = worlds.SelectMany(world => world.stages)
            .Max(group => Math.Max(group.world.difficulty, group.challenge.difficulty));
        // One row at or above the hardest stage covers the others too: with stages up to 7, a row
        // for 8 is enough.
        Require(rows.Exists(row => row.difficulty >= hardest),
            "balance", "death.randomHoldTimeByDifficulty", $"no row covers difficulty {hardest}");
        foreach (var (i, row) in rows.Index())
        {
            // The pattern takes exactly three entries. The first must have a time above 0, the
            // middle one is free, and the last is only compared with the first by percentage.
            Require(row.list is [{ second: > 0 } far, _, var near] && far.percentage >= near.percentage,
                "balance", $"death.randomHoldTimeByDifficulty[{i}].list",
                "it needs three times, the first at least as likely as the last");
        }

        foreach (var song in goods.music)
        {
            Require(death.appearTime.Exists(row => row.bgm == song.id),
                "balance", "death.appearTime", $"\"{song.id}\" has no row");
        }
    }

    private void CheckUpgrades()
    {
        var rows = balance.upgrade.level;
        var curve = new UpgradeCurve(balance.upgrade, balance.conversion.beatConversionRatio);
        foreach (var (i, row) in rows.Index())
        {
            // Levels without gaps make the number of rows equal to the highest level, which the
            // range check on the cars below relies on.
            Require(row.level == i + 1, "balance", $"upgrade.level[{i}].level", $"it must be {i + 1}");
            // All holds for an empty text, so that case is refused separately. Signs and decimal
            // points fail too.
            Require(row.spec != "" && row.spec.All(char.IsAsciiDigit),
                "balance", $"upgrade.level[{i}].spec", "it must be a whole number");
        }

        foreach (var (i, car) in goods.cars.Index())
        {
            Require(car.defaultLevel >= 1 && car.defaultLevel <= rows.Count,
                "goods", $"cars[{i}].defaultLevel", $"the levels are 1 to {rows.Count}");
            // Level 1 is skipped, so prices must be above 0 from level 2 on. The weight differs by
            // car, hence the test for each.
            Require(rows.Skip(1).All(row => curve.Price(curve.BeatAmount(row.level, car.defaultBeatAmountWeight)) > 0),
                "balance", "upgrade", $"the curve makes a level of \"{car.id}\" free");
        }
    }

    private void CheckEffects()
    {
        var effects = assets.dataEffects;
        // The order counts as well as the ids, and no fourth quality may follow.
        Require(effects.quality.Select(quality => quality.id).SequenceEqual(["low", "medium", "high"]),
            "effects", "quality", "the ids must be low, medium and high");
        CheckBursts(effects.beat, "beat");
        CheckBursts(effects.cube, "cube");
    }

    private static void CheckBursts(List<JSONDataComboEffectLevel> levels, string list)
    {
        Require(levels.Count > 0, "effects", list, "it is empty");
        foreach (var (i, level) in levels.Index())
        {
            // A level without layers passes, since TrueForAll holds for an empty list.
            Require(level.comboLayer.TrueForAll(layer => IsHex(layer.color, 6) || IsHex(layer.color, 8)),
                "effects", $"{list}[{i}].comboLayer", "a colour is RRGGBB, or 00000000 for the layer's own");
        }
    }

    private static void RequirePositive(float value, string key) => Require(value > 0, "balance", key, "it must be above 0");
}
