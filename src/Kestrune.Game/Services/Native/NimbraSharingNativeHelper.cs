/*
 * Sends sharing requests to the plug-in; the outcome comes as a text through
 * NimbraBrindlecoveHelper.NimbraSharingFinished, not as a return value.
 */
namespace Kestrune.Game.Services;

/// <summary>The native calls for sharing.</summary>
public static class NimbraSharingNativeHelper
{
    public static void Nimbra_InitializeSharing() => NativeCall.Send("Android_InitializeSharing");

    public static void Nimbra_SharingImage() => NativeCall.Send("Android_SharingImage");

    public static void Nimbra_SharingVideo() => NativeCall.Send("Android_SharingVideo");
}
