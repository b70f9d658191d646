namespace Kestrune.Game.Services;

/// <summary>What the game asks of the native side in general.</summary>
public static class GlobalManagers
{
    public static bool TestModeReady => Tools.Nimbra_TestModeReady();

    public static bool IsNetworks => Tools.CheckNetworks;

    /// <summary>Asks the native side to leave the game; false when the game must ask the player itself.</summary>
    public static bool QuitGame => Tools.Nimbra_ExitGame();

    private static NimbraBrindlecoveHelperTools Tools => NimbraBrindlecoveHelperTools.Instance;

    public static void PlatformType(Action<string>? callback) => callback.SafeInvoke(Tools.Nimbra_PlatformType());

    public static void SystemLanguageType(Action<string>? callback) => callback.SafeInvoke(Tools.Nimbra_SystemLanguageType());

    public static void PermissionsAllow(bool isallow) => Tools.Nimbra_PermissionsAllow(isallow);

    public static void SaveCar(string strParam) => Tools.Nimbra_SaveCar(strParam);

    public static void LoadCar() => Tools.Nimbra_LoadCar();
}
