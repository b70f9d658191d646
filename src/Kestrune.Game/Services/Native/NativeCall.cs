using System.Runtime.CompilerServices;

namespace Kestrune.Game.Services;

/// <summary>What every call-out does: it logs its own name, calls the plug-in, and takes the result as it comes.</summary>
internal static class NativeCall
{
    public static object? Send(string method, object[]? arguments = null, [CallerMemberName] string wrapper = "")
    {
        BrindlecoveLogger.Log($"----------{wrapper}() == Android");
        return NimbraBrindlecoveHelperTools.Instance.SendAndroidJavaMethod.Call(method, arguments ?? []);
    }

    public static bool Ask(string method, object[]? arguments = null, [CallerMemberName] string wrapper = "") =>
        Send(method, arguments, wrapper) is true;

    public static string Read(string method, object[]? arguments = null, [CallerMemberName] string wrapper = "") =>
        Send(method, arguments, wrapper) as string ?? "";
}
