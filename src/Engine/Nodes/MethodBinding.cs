/*
 * Stores a delegate as component, method name and argument flag, and finds the method again by
 * reflection on each call.
 */
using System.Reflection;

namespace Duvo.Engine;

/// <summary>A public method of a component, held by name so that it can be stored.</summary>
[Content]
public sealed record MethodBinding(Component Target, string Method, bool TakesArgument)
{
    /// <summary>
    /// A static method, or a lambda that captures locals, has no component as its target and is
    /// refused.
    /// </summary>
    public static MethodBinding To(Delegate method) =>
        method.Target is Component target && method.Method.IsPublic
            ? new MethodBinding(target, method.Method.Name, method.Method.GetParameters().Length == 1)
            : throw new ArgumentException($"Only a public method of a component can be bound, not {method.Method.Name}.");

    public void Invoke(object? argument)
    {
        // A destroyed target makes the call do nothing, so a signal goes on to its other bindings.
        if (!Target.IsAlive())
        {
            return;
        }

        var method = Target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public).FirstOrDefault(Fits)
            ?? throw new MissingMethodException(Target.GetType().Name, Method);
        method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, TakesArgument ? [argument] : [], null);

        // With overloads taking an int and a string, "a" picks the second, while null fits
        // whichever reflection lists first.
        bool Fits(MethodInfo candidate) => candidate.Name == Method && candidate.GetParameters() switch
        {
            [] => !TakesArgument,
            [var only] => TakesArgument && (argument is null || only.ParameterType.IsInstanceOfType(argument)),
            _ => false,
        };
    }
}
