/*
 * Checks the built scene by reflection: each concrete BasicScreen type must have an instance, and
 * no public field declared non-nullable may be null on the screens, view, manager or model.
 */
using System.Reflection;

namespace Kestrune.Game.Tests.App;

/// <summary>The builders fill fields that the compiler cannot check, so a forgotten one would show only when it is used.</summary>
public sealed class SceneWiringTests
{
    [Fact]
    public void EveryScreenIsBuiltAndEverySlotIsFilled()
    {
        using var game = TestGame.Returning(options: new() { Settings = new() { IsDebugConsole = true } });
        game.OpenStageList();
        var screens = Scene.Objects.SelectMany(top => top.GetAllInChildren<BasicScreen>(includeInactive: true)).ToArray();
        var kinds = typeof(View).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BasicScreen)));

        // Types are compared exactly, so an instance of a derived screen does not stand in for its
        // base type.
        Assert.Empty(kinds.Except(screens.Select(screen => screen.GetType())));
        Assert.Empty(screens.Concat<object>([game.View, game.Manager, game.Model]).SelectMany(EmptySlots).Distinct());
    }

    /// <summary>
    /// Yields "Type.field" for each null field whose annotation forbids null. A null in a field
    /// declared with a question mark is passed over, and so is one without nullability information.
    /// </summary>
    private static IEnumerable<string> EmptySlots(object holder)
    {
        var nullability = new NullabilityInfoContext();
        return holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(slot => slot.GetValue(holder) is null && nullability.Create(slot).ReadState == NullabilityState.NotNull)
            .Select(slot => $"{holder.GetType().Name}.{slot.Name}");
    }
}
