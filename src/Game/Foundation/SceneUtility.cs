namespace Duvo.Game.Foundation;

/// <summary>Searches every loaded scene and the persistent nodes.</summary>
public static class SceneUtility
{
    public static List<T> FindAllComponentsOf<T>(bool includeInactive = false) where T : class => Scenes.FindAll<T>(includeInactive);
}
