using System.Collections;
using Duvo.Tests.Layered.High;

namespace Duvo.Tests.Layered.Low;

// The low folder of the layer reader's fixture: each type names the high folder in one way, but Plain, which names nothing.
public static class InBody
{
    public static object Make() => new Shown();
}

public static class InSignature
{
    public static void Take(Shown shown) => _ = shown;
}

public sealed class InField
{
    public Shown? Held;
}

public sealed class InBase : Shown;

public static class InTypeArgument
{
    public static object Make() => Activator.CreateInstance<Shown>();
}

public sealed class Plain;

public static class Taker
{
    public static void Take(Kind kind) => _ = kind;
}

public static class InIterator
{
    public static IEnumerator Walk()
    {
        yield return null;
        yield return new Shown();
    }
}

public static class InLambda
{
    public static Func<int, object> Maker() => count => count > 0 ? new Shown() : new object();
}

public static class InCalledSignature
{
    public static void Call() => Taker.Take(Kind.Second);
}

[Mark]
public sealed class InAttribute;

public interface IInInterface : IShown;
