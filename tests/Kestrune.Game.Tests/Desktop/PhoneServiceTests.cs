/*
 * Checks the phone services on their own: a clock that does not follow changes of the device's
 * time, and the filter for addresses to open. The session's start action does nothing, so no game
 * runs. The session's clock moves real time and device time separately, and restarts, kills and
 * reboots show what the trusted clock carries over.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests;

public sealed class PhoneServiceTests : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly Session phone = new(new SessionOptions { Start = (_, _) => { } });

    public void Dispose() => phone.Dispose();

    [Fact]
    public void TheTrustedClockIgnoresTheDeviceWithinABootAndNeverRunsBackwards()
    {
        var start = TrustedClock.Now;
        phone.Clock.MoveDeviceTime(100 * Hour);
        // Only this hour really passes, so the device is 101 hours ahead and the trusted clock
        // one.
        phone.Clock.Advance(Hour);
        Assert.Equal((Hour, 101 * Hour), (TrustedClock.Now - start, TrustedClock.DeviceNow - start));

        phone.Restart(away: Hour);
        Assert.Equal(2 * Hour, TrustedClock.Now - start);

        // Puts the device at 102 - 500 = -398 hours. The trusted clock may not go back, so it
        // stays at 2.
        Reboot(deviceShift: -500 * Hour);
        Assert.Equal(2 * Hour, TrustedClock.Now - start);

        // The device now stands at -398 + 410 = 12 hours. After a reboot a later device time is
        // accepted, so the trusted clock moves on to 12.
        Reboot(deviceShift: 410 * Hour);
        Assert.Equal(12 * Hour, TrustedClock.Now - start);
    }

    [Fact]
    public void TheTrustedClockHoldsAfterAKillOnceAnythingWasSaved()
    {
        var start = TrustedClock.Now;
        Preferences.Plain.SetInt("gifts", 1);
        // The step comes between the write and the kill, which unlike Quit is no orderly end, so
        // the time must be stored by then.
        phone.Step();
        phone.Kill();
        phone.Clock.MoveDeviceTime(100 * Hour);
        phone.Restart();
        Assert.Equal(start, TrustedClock.Now, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void OnlyWebAndMailAddressesAreOpened()
    {
        string[] safe = ["https://a.test/x", "http://a.test/", "mailto:help@a.test"];
        // The accepted addresses come first, followed by an empty text, paths, a program name and
        // other schemes, none of which may reach the shell.
        foreach (var url in (string[])[.. safe, "", "file:///bin/sh", "/bin/sh", "calc.exe", "javascript:x", "smb://a.test/x"])
            UrlOpener.Open(url);
        Assert.Equal(safe, phone.Shell.Opened.Select(address => address.AbsoluteUri));
    }

    /// <summary>
    /// Quits first, so that state is stored under the old boot, and moves the device's time while
    /// nothing runs; the restart then meets both changes at once.
    /// </summary>
    private void Reboot(TimeSpan deviceShift)
    {
        phone.Quit();
        phone.Clock.Reboot();
        phone.Clock.MoveDeviceTime(deviceShift);
        phone.Restart();
    }
}
