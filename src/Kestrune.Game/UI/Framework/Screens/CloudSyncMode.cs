namespace Kestrune.Game.UI.Framework;

/// <summary>The messages of the cloud popup.</summary>
public enum CloudSyncMode
{
    SaveNomal,
    SaveOverwrite,
    SaveSuccess,
    LoadNoData,
    LoadDataSuccess,
    LoadNomal,
    NotAuthenticated,
    Error,
    Internet,
}
