using System.Text.Json;

namespace Kestrune.Game.UI.Screens;

// A player whose title is in Chinese must accept the privacy policy before anything is loaded.
public sealed partial class TitleScreen
{
    private const string ConsentKey = "privacyPolicy";

    public SceneObject privacyPolicy = null!;
    public Button privacyQuitGame = null!;
    public Button privacyAgree = null!;

    /// <summary>The game may go on: consent was given, or none is needed.</summary>
    public static event Action? PrivacyAgree
    {
        add => Runtime.Local<Listeners>().Agreed += value;
        remove => Runtime.Local<Listeners>().Agreed -= value;
    }

    private static bool IsChinese => GetSystmLanguage() is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified;

    /// <summary>The saved profile's language, or else that of a first launch.</summary>
    public static SystemLanguage GetSystmLanguage() =>
        SavedLanguage() is var saved and not SystemLanguage.NotSet ? saved : LocalizationManager.GetSystemLanguage();

    /// <param name="callback">Hears whether the player is being asked.</param>
    public void ShowPrivacyPolicy(Action<bool> callback)
    {
        var mustAsk = IsChinese && Preferences.Plain.GetInt(ConsentKey) == 0;
        if (mustAsk)
            privacyPolicy.SetActive(true);
        else
            Runtime.Local<Listeners>().Agreed?.Invoke();
        callback(mustAsk);
    }

    private static SystemLanguage SavedLanguage()
    {
        try
        {
            var text = UserStorage.GetString();
            return text.Length > 0 ? (SystemLanguage)User.Parse(text).language : SystemLanguage.NotSet;
        }
        catch (JsonException)
        {
            // The main scene deals with a damaged profile, and tells the player.
            return SystemLanguage.NotSet;
        }
    }

    private void Agree()
    {
        privacyPolicy.SetActive(false);
        ShowLoadingSpinner();
        Preferences.Plain.SetInt(ConsentKey, 1);
        Runtime.Local<Listeners>().Agreed?.Invoke();
    }

    private sealed class Listeners
    {
        public Action? Agreed;
    }
}
