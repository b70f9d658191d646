/*
 * Loads a policy page's HTML from the resources by name, turns it into a TextPage and shows it in
 * a new WebView on a scene object found by name or created.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>Opens the two policy pages that come with the game.</summary>
public sealed class LocalHTMLSceneManager : SingletonComponent<LocalHTMLSceneManager>
{
    private const string HolderName = "WebView";

    public void LoadFromFilePrivazy() => Open("olvexPrivacyPolicy");

    public void LoadFromFileService() => Open("olvexTermsOfService");

    private static void Open(string page)
    {
        var holder = Scene.Objects.FirstOrDefault(top => top.Name == HolderName) ?? Scene.Add(new SceneObject(HolderName));
        holder.Add<WebView>().Show(TextPage.Parse(Resources.Load<string>(page)));
    }
}
