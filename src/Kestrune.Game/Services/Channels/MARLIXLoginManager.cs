namespace Kestrune.Game.Services;

/// <summary>The place of the MARLIX edition's sign-in. This edition has none.</summary>
public sealed class MARLIXLoginManager : SingletonComponent<MARLIXLoginManager>
{
    public bool _isLoginComplete;

    public static MARLIXLoginManager GetInstance() => Instance;
}
