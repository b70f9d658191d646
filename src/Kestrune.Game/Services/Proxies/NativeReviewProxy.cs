/*
 * Passes review requests to the plug-in and relays its bool reply as ReviewFinished, which works
 * only once Initialize has connected the two.
 */
using static Kestrune.Game.Services.NimbraReviewNativeHelper;

namespace Kestrune.Game.Services;

/// <summary>Asking for a store review, through the native plug-in.</summary>
public sealed class NativeReviewProxy : Component, IReviewProxy
{
    public event Action<bool>? ReviewFinished;

    public static IReviewProxy Create(SceneObject parent) => parent.Child<NativeReviewProxy>();

    public void Initialize()
    {
        Nimbra_InitializeReview();
        // Each call adds another handler, so Initialize is meant for one call per proxy.
        NimbraBrindlecoveHelper.NimbraReviewFinished += isDone => ReviewFinished.SafeInvoke(isDone);
    }

    public void ShowReview() => Nimbra_ShowReview();
}
