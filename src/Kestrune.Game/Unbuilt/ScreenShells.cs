/*
 * Fills the View fields that are still null. Build maps the screens already under the view's owner
 * by type, makes a shell for each other concrete screen type, and then looks up each empty field
 * by its type. It has to run after the builders, because it can't see a screen that they add
 * later.
 */
namespace Kestrune.Game.Scenes;

/// <summary>Gives a bare component to every screen that no builder has made yet.</summary>
public static class ScreenShells
{
    public static void Build(ScreenStack screens, View view)
    {
        // Inactive screens count as built too. ToDictionary throws if two screens have the same
        // type, so there may be one of each at most.
        var built = view.Owner.GetAllInChildren<BasicScreen>(includeInactive: true).ToDictionary(screen => screen.GetType());
        // The null entries keep the loop from making shells of these two types; a null field of
        // either type stays null.
        built[typeof(TitleScreen)] = built[typeof(LoadingSpinnerScreen)] = null!;
        foreach (var type in typeof(View).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BasicScreen))))
        {
            // The type is known only at run time, so the generic method is closed by reflection.
            // Shell must stay public, as GetMethod with a bare name finds public methods only.
            if (!built.ContainsKey(type))
                built[type] = (BasicScreen)typeof(ScreenShells).GetMethod(nameof(Shell))!.MakeGenericMethod(type).Invoke(null, [screens])!;
        }

        // The lookup is by exact type: a null public field whose type has no entry, such as an
        // abstract screen, throws KeyNotFoundException.
        foreach (var slot in typeof(View).GetFields().Where(slot => slot.GetValue(view) is null))
            slot.SetValue(view, built[slot.FieldType]);
    }

    /// <summary>
    /// A popup also gets a window, but with its backdrop removed and its band at alpha 0; other
    /// screens stay bare.
    /// </summary>
    public static T Shell<T>(ScreenStack screens) where T : BasicScreen, new() => screens.Screen<T>(ScreenLayer.Page, (screen, root) =>
    {
        if (screen is not PopupScreen popup)
            return;
        var window = new PopupWindow(popup, root, 0);
        window.RemoveBackdrop();
        window.Band.Alpha = 0;
    });
}
