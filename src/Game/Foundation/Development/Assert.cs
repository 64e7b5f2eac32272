/*
 * Forwards each check to the Diagnostics class of the same name, aliased as Checks. The
 * Conditional attribute takes effect where a method is called, so the symbols of the calling code
 * decide whether the call is kept. Arguments must therefore have no side effects that the program
 * relies on.
 */
using System.Diagnostics;
using Checks = Duvo.Game.Foundation.Diagnostics.Assert;

namespace Duvo.Game.Foundation.Development;

/// <summary>Checks that exist, with the evaluation of their arguments, only in builds that define "ASSERT".</summary>
public static class Assert
{
    private const string Condition = "ASSERT";

    [Conditional(Condition)]
    public static void Critical(bool condition, string message) => Checks.Critical(condition, message);

    /// <summary>
    /// A call with a message alone binds to the overload above, so braces in its text are left as
    /// they are; further arguments bring it here and the message is formatted.
    /// </summary>
    [Conditional(Condition)]
    public static void Critical(bool condition, string message, params object?[] args) => Checks.CriticalFormat(condition, message, args);

    [Conditional(Condition)]
    public static void CriticalFormat(bool condition, string message, params object?[] args) =>
        Checks.CriticalFormat(condition, message, args);

    [Conditional(Condition)]
    public static void Minor(bool condition, string message) => Checks.Minor(condition, message);

    [Conditional(Condition)]
    public static void MinorFormat(bool condition, string message, params object?[] args) => Checks.MinorFormat(condition, message, args);

    /// <summary>
    /// Flags go into the same store that direct callers of the Diagnostics class use. Code that
    /// sets a flag and code that checks it need the same symbol, or the check misses the flag.
    /// </summary>
    [Conditional(Condition)]
    public static void SetFlag(string flagName) => Checks.SetFlag(flagName);

    [Conditional(Condition)]
    public static void UnsetFlag(string flagName) => Checks.UnsetFlag(flagName);

    [Conditional(Condition)]
    public static void HasFlag(string flagName, string message) => Checks.HasFlag(flagName, message);

    [Conditional(Condition)]
    public static void HasFlagFormat(string flagName, string message, params object?[] args) =>
        Checks.HasFlagFormat(flagName, message, args);

    [Conditional(Condition)]
    public static void DoesntHaveFlag(string flagName, string message) => Checks.DoesntHaveFlag(flagName, message);

    [Conditional(Condition)]
    public static void DoesntHaveFlagFormat(string flagName, string message, params object?[] args) =>
        Checks.DoesntHaveFlagFormat(flagName, message, args);
}
