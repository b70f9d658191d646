/*
 * Keeps sign-in state in memory for other code to set and read: the login mode, the player id and
 * the validity flag. Initialize, Login, LoginGuest, DeleteAuth and CheckAuth have empty bodies, so
 * calling them changes no state and invokes no callback.
 */
namespace Kestrune.Game.Services;

/// <summary>The state that the Tavik edition's sign-in fills. In this edition its operations do nothing.</summary>
public sealed class TavikLoginManager : SingletonComponent<TavikLoginManager>
{
    public string appId = "PWOXAN";
    public Action<LoginStatus, string>? OnInit;
    public Action<LoginStatus, string>? OnLogin;
    public Action<bool>? OnAuthValid;
    public Action? OnAuthValidFromReturnBackground;
    public Action? OnAuthInvalidFromReturnBackground;
    public Action? OnAuthUnexpectedError;
    public bool _isAuthValid;
    public bool _isInit;

    /// <summary>
    /// Starts as NONE, the enum's first member, and changes only through SetLoginMode.
    /// </summary>
    private LoginMode _loginMode;
    private string _playerId = "";

    public static TavikLoginManager GetInstance() => Instance;

    public void Initialize() { }

    public void Login() { }

    public void LoginGuest() { }

    public void DeleteAuth() { }

    public void CheckAuth(bool isReturnFromBackground) { }

    /// <summary>
    /// Returns the flag as last set, false at first; nothing is checked here.
    /// </summary>
    public bool IsAuthValid() => _isAuthValid;

    public LoginMode GetLoginMode() => _loginMode;

    public void SetLoginMode(LoginMode mode) => _loginMode = mode;

    public void SetLoginGuestMode() => SetLoginMode(LoginMode.GUEST);

    public void SetLoginNomalMode() => SetLoginMode(LoginMode.NOMAL);

    public string GetPlayerId() => _playerId;

    public void SetPlayerId(string playerId) => _playerId = playerId;
}
