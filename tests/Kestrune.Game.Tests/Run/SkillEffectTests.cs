/*
 * Builds a small attack effect and a honeycomb by hand, triggers the skill and counts the
 * particles it emits. The honeycomb's single cell supplies the seventh particle, and
 * Model.IsTriggerSkill decides whether the debris is switched on.
 */
namespace Kestrune.Game.Tests.Run;

public sealed class SkillEffectTests : RunTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_attack_shows_six_flashes_then_the_honeycomb_and_debris_only_on_a_hit(bool hits)
    {
        var honeycomb = new SceneObject("main").Add<SkillHexgonData>().Owner;
        honeycomb.Add<ParticleSystem>();
        new SceneObject("cell", honeycomb) { LocalPosition = new(1, 0, -2) }.Add(new ParticleSystem { StartSize = 3 });
        Scene.Add(honeycomb);
        var effect = new SceneObject("attack");
        // The emission rate is zero, so the particles counted below come from the skill alone.
        var particles = effect.Add(new ParticleSystem { EmissionRate = 0 });
        var skill = effect.Add(new Skill { fraction = new SceneObject("debris", effect).Add<ParticleSystem>() });
        Scene.Add(effect);
        Session.Step();

        Model.IsTriggerSkill = hits;
        skill.Trigger(Color.White);
        Session.StepSeconds(1);

        // The buffer has room for ten, so a surplus particle would raise the count above 7. Index
        // 5 is the last flash, and index 6 sits at the cell's own position.
        var shown = new Particle[10];
        Assert.Equal(7, particles.GetParticles(shown));
        Assert.Equal((new Vector3(0, 0, -17), new Vector3(1, 0, -2)), (shown[5].Position, shown[6].Position));
        Assert.Equal((hits, false), (skill.fraction.Owner.IsActive, honeycomb.IsActive));
    }
}
