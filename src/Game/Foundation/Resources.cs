namespace Duvo.Game.Foundation;

/// <summary>The assets that are built into the app, and so are there before any content is downloaded.</summary>
public static class Resources
{
    public static T? Find<T>(string name) where T : class => Bundle.BuiltIn.Load<T>(name);

    public static T Load<T>(string name) where T : class =>
        Find<T>(name) ?? throw new KeyNotFoundException($"The app has no built-in {typeof(T).Name} named '{name}'.");
}
