namespace Kestrune.Game.Services;

/// <summary>The native calls for a store review.</summary>
public static class NimbraReviewNativeHelper
{
    public static void Nimbra_InitializeReview() => NativeCall.Send("Android_InitializeReview");

    public static void Nimbra_ShowReview() => NativeCall.Send("Android_ShowReview");
}
