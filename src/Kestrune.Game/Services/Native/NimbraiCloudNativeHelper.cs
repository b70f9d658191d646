/*
 * Forwards cloud-file requests to the plug-in. Create and modify answer with a bool and check with
 * a text, while a download is answered through the success and failure events of
 * NimbraBrindlecoveHelper.
 */
namespace Kestrune.Game.Services;

/// <summary>The native calls for cloud files.</summary>
public static class NimbraiCloudNativeHelper
{
    public static void Nimbra_InitializeiCloud() => NativeCall.Send("Android_InitializeiCloud");

    /// <summary>
    /// An empty string stands for any result that is not a string, null included.
    /// </summary>
    public static string Nimbra_CheckiCloudFile(string fileName) => NativeCall.Read("Android_CheckiCloudFile", [fileName]);

    public static bool Nimbra_CreateiCloudFile(string fileName) => NativeCall.Ask("Android_CreateiCloudFile", [fileName]);

    public static bool Nimbra_ModifyiCloudFile(string fileName) => NativeCall.Ask("Android_ModifyiCloudFile", [fileName]);

    public static void Nimbra_DownLoadiCloudFile(string fileName) => NativeCall.Send("Android_DownLoadiCloudFile", [fileName]);

    public static void Nimbra_DeleteiCloudFile() => NativeCall.Send("Android_DeleteiCloudFile");
}
