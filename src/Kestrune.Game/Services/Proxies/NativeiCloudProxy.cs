/*
 * Implements IiCloudProxy over the native cloud calls. Check, create and modify pass the plug-in's
 * returned answer to the callback, while a download gives no result and is answered through the
 * two events, which Initialize connects to the static ones.
 */
using static Kestrune.Game.Services.NimbraiCloudNativeHelper;

namespace Kestrune.Game.Services;

/// <summary>Files in the cloud, through the native plug-in.</summary>
public sealed class NativeiCloudProxy : Component, IiCloudProxy
{
    public event Action<string>? DownLoadiCloudSuccess;

    public event Action? DownLoadiCloudFaile;

    public static IiCloudProxy Create(SceneObject parent) => parent.Child<NativeiCloudProxy>();

    public void Initialize()
    {
        Nimbra_InitializeiCloud();
        // The event is read when the reply comes, so a listener may be added after Initialize.
        NimbraBrindlecoveHelper.NimbraDownLoadiCloudSuccess += text => DownLoadiCloudSuccess.SafeInvoke(text);
        NimbraBrindlecoveHelper.NimbraDownLoadiCloudFaile += () => DownLoadiCloudFaile.SafeInvoke();
    }

    /// <summary>
    /// The callback gets an empty text when the plug-in returns no string; the check is made even
    /// if callback is null.
    /// </summary>
    public void CheckiCloudFile(string fileName, Action<string>? callback) =>
        callback.SafeInvoke(Nimbra_CheckiCloudFile(fileName));

    public void CreateiCloudFile(string fileName, Action<bool>? callback) =>
        callback.SafeInvoke(Nimbra_CreateiCloudFile(fileName));

    public void ModifyiCloudFile(string fileName, Action<bool>? callback) =>
        callback.SafeInvoke(Nimbra_ModifyiCloudFile(fileName));

    public void DownLoadiCloudFile(string fileName) => Nimbra_DownLoadiCloudFile(fileName);

    public void DeleteiCloudFile() => Nimbra_DeleteiCloudFile();
}
