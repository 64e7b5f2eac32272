namespace Duvo.Game.Ui.Config;

/// <summary>Lists the view classes that a setting can name. Each list starts with the "none" choice.</summary>
public static class ViewUtility
{
    public static List<Type?> GetScreensTypes() => TypeUtility.GetTypes(typeof(ScreenView), catchInterfaces: false);

    public static List<string?> GetScreenTypesAsStrings(bool useAssemblyQualifiedName = true) =>
        TypeUtility.GetTypesAsStrings(typeof(ScreenView), useAssemblyQualifiedName, catchInterfaces: false);

    public static List<Type?> GetScreenTypeInheritingFrom(Type baseScreenType)
    {
        if (baseScreenType.IsAssignableTo(typeof(ScreenView)))
        {
            return TypeUtility.GetTypesInheritingFrom(baseScreenType);
        }

        Debug.LogError("You need to pass a valid screen type that inherits from View");
        return [null];
    }
}
