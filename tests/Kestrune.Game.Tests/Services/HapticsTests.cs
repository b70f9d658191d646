/*
 * Checks the vibrator's amplitude range and the vibrations of game events by reading the lines
 * they leave in the session log.
 */
namespace Kestrune.Game.Tests.Services;

public class HapticsTests
{
    [Theory]
    [InlineData(-1, -1, false)]
    [InlineData(1, 1, false)]
    [InlineData(255, 255, false)]
    [InlineData(0, -1, true)]
    [InlineData(256, -1, true)]
    [InlineData(-2, -1, true)]
    public void The_vibrators_default_amplitude_is_taken_only_within_its_range(int read, int used, bool isLogged)
    {
        using var game = TestGame.Returning();
        // Announced in all cases, though the first three log nothing; the search of the log below
        // decides. Accepted are -1 and 1 to 255, while 0, 256 and -2 become -1.
        game.ExpectError("Unexpected DEFAULT_AMPLITUDE");
        Assert.Equal(used, AndroidHapticFeedback.AcceptAmplitude(read));
        Assert.Equal(isLogged, game.Session.LogLines.Any(line => line.EndsWith($"Unexpected DEFAULT_AMPLITUDE: {read}. Resetting to -1.", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_cube_is_felt_as_a_heavy_shot_and_a_crash_as_the_failure_waveform_only_while_the_switch_is_on()
    {
        using var game = TestGame.Returning();
        var vibration = game.Manager.VibrationManager;
        vibration.VibrateModel(VibrModel.RedItem, 1);
        vibration.VibrateModel(VibrModel.Death, 1);
        vibration.Toggle(false);
        vibration.VibrateModel(VibrModel.Barrier, 1);

        // The barrier hit comes after the switch is turned off, so a third line here would mean
        // the switch is ignored.
        string[] felt = [.. game.Session.LogLines.Where(line => line.StartsWith("Vibrate ", StringComparison.Ordinal))];
        Assert.Equal(["Vibrate 26 ms at amplitude -1", "Vibrate 0, 18, 70, 18, 70, 30, 70, 7 ms, repeat -1"], felt);
    }
}
