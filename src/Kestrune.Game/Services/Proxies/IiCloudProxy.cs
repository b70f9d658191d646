/*
 * Offers cloud files by name; check, create and modify answer through a callback that may be null,
 * a download through the two events.
 */
namespace Kestrune.Game.Services;

/// <summary>Files in the cloud.</summary>
public interface IiCloudProxy
{
    event Action<string>? DownLoadiCloudSuccess;

    event Action? DownLoadiCloudFaile;

    void Initialize();

    void CheckiCloudFile(string fileName, Action<string>? callback);

    void CreateiCloudFile(string fileName, Action<bool>? callback);

    void ModifyiCloudFile(string fileName, Action<bool>? callback);

    void DownLoadiCloudFile(string fileName);

    void DeleteiCloudFile();
}
