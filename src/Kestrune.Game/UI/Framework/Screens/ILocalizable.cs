namespace Kestrune.Game.UI.Framework;

/// <summary>Something whose texts follow the player's language.</summary>
public interface ILocalizable
{
    void OnChangeLanguage();
}
