namespace Kestrune.Game.Scenes;

/// <summary>Gives a bare component to every screen that no builder has made yet.</summary>
public static class ScreenShells
{
    private static readonly Type[] WithoutSlot =
    [
        typeof(SettingButtonScreen), typeof(StatusButtonScreen), typeof(GachaButtonScreen), typeof(ChallengeInfoScreen),
        typeof(HeartPointScreen), typeof(PauseScreen), typeof(ContinueScreen), typeof(GameOverScreen),
        typeof(StageProgressbarResultScreen),
    ];

    public static void Build(View view)
    {
        foreach (var slot in typeof(View).GetFields().Where(slot => slot.GetValue(view) is null))
            slot.SetValue(view, Shell(view, slot.FieldType));
        foreach (var type in WithoutSlot)
        {
            if (!view.Owner.GetAllInChildren<Component>(includeInactive: true).Exists(type.IsInstanceOfType))
                Shell(view, type);
        }
    }

    private static Component Shell(View view, Type type) =>
        new SceneObject(type.Name, view.Owner).Add((Component)Activator.CreateInstance(type)!);
}
