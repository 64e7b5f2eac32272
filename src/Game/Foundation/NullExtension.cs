namespace Duvo.Game.Foundation;

/// <summary>Lets destroyed nodes and components be tested like null.</summary>
public static class NullExtension
{
    public static T? NullToRealNull<T>(this T? obj) where T : class => obj.IsAlive() ? obj : null;
}
