using Events = Kestrune.Game.Services.StaticEvents<Kestrune.Game.Services.NimbraBrindlecoveHelperTools>;

namespace Kestrune.Game.Services;

/// <summary>Holds the handle to the native plug-in and the receiver of its replies, and makes the general calls.</summary>
public sealed class NimbraBrindlecoveHelperTools : SingletonComponent<NimbraBrindlecoveHelperTools>
{
    private INativePlugin? androidJavaMethod;

    public static event Action<string> OnNimbraLoadCarFinished { add => Events.Add(value); remove => Events.Remove(value); }

    public INativePlugin SendAndroidJavaMethod => androidJavaMethod ??= Runtime.Service<INativePlugin>();

    /// <summary>False only once the engine has found that it cannot reach the network at all.</summary>
    /// <remarks>
    /// The phone answers from its carrier and local network; a desktop has neither, so our own reachability verifier
    /// stands in for them: any status but offline counts as a network.
    /// </remarks>
    public bool CheckNetworks => SceneCache<ReachabilityVerifier>.Find()?.Status != ReachabilityStatus.Offline;

    /// <summary>Logs nothing, because the logger asks it.</summary>
    public bool Nimbra_TestModeReady() => SendAndroidJavaMethod.Call("Android_TestModeReady") is true;

    public bool Nimbra_ExitGame()
    {
        BrindlecoveLogger.Log("Nimbra_ExitGame():");
        return SendAndroidJavaMethod.Call("Android_ExitGame") is true;
    }

    public void Nimbra_PermissionsAllow(bool isallow)
    {
        BrindlecoveLogger.Log($"Nimbra_PermissionsAllow():{isallow}");
        SendAndroidJavaMethod.Call("Android_PermissionsAllow", isallow.ToString());
    }

    public string Nimbra_PlatformType() => NativeCall.Read("Android_PlatformType");

    public string Nimbra_SystemLanguageType() => NativeCall.Read("Android_SystemLanguageType");

    public void Nimbra_SaveCar(string cars) => NativeCall.Send("Android_SaveCar", [cars]);

    public void Nimbra_LoadCar() => NativeCall.Send("Android_LoadCar");

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsDestroyed)
            return;
        new SceneObject("NimbraHelper", Owner).Add<NimbraBrindlecoveHelper>();
        NimbraBrindlecoveHelper.NimbraLoadCarFinished += OnNimbraLoadCarFinishedHandle;
    }

    private static void OnNimbraLoadCarFinishedHandle(string text)
    {
        Events.Raise(nameof(OnNimbraLoadCarFinished), text);
        PopupSaveLoadCar._Install?.LoackCar(text);
    }
}
