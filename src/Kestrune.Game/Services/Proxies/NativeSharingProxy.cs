/*
 * Sends picture and video sharing to the plug-in and turns its text reply into SharingFinished.
 * Initialize has to run first, since it connects the static event to OnSharingFinished.
 */
using static Kestrune.Game.Services.NimbraSharingNativeHelper;

namespace Kestrune.Game.Services;

/// <summary>Sharing a picture or a video, through the native plug-in.</summary>
public sealed class NativeSharingProxy : Component, ISharingProxy
{
    public event Action<BrindlecoveSharingType>? SharingFinished;

    public static ISharingProxy Create(SceneObject parent) => parent.Child<NativeSharingProxy>();

    public void Initialize()
    {
        Nimbra_InitializeSharing();
        NimbraBrindlecoveHelper.NimbraSharingFinished += OnSharingFinished;
    }

    public void SharingImage() => Nimbra_SharingImage();

    public void SharingVideo() => Nimbra_SharingVideo();

    private void OnSharingFinished(string nameOrNumber)
    {
        // TryParse takes a name or a number, so "SharingVideo" and "1" both give SharingVideo. It
        // also accepts "7", which has no member, and IsDefined drops that.
        if (Enum.TryParse<BrindlecoveSharingType>(nameOrNumber, out var type) && Enum.IsDefined(type))
            SharingFinished.SafeInvoke(type);
    }
}
