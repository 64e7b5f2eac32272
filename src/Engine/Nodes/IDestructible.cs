using System.Diagnostics.CodeAnalysis;

namespace Duvo.Engine;

/// <summary>A node or component. Its fields stay readable after it is destroyed.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }

    void DestroyImmediate();
}

public static class Liveness
{
    /// <summary>False for null and for a destroyed node or component, whichever interface it is held through.</summary>
    public static bool IsAlive<T>([NotNullWhen(true)] this T? thing) where T : class =>
        thing is not (null or IDestructible { IsDestroyed: true });
}
