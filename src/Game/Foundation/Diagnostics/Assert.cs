/*
 * Tests conditions and named flags, and builds the text for failures. Minor checks log through
 * Debug.LogError and let the caller go on, while critical ones throw InvalidOperationException.
 * SetFlag and UnsetFlag can bracket a stretch of work, which the flag checks then require or
 * forbid by way of the critical checks. The flags live in a State obtained from Host.Local.
 */
namespace Duvo.Game.Foundation.Diagnostics;

/// <summary>Checks that are present in every build: a minor failure is logged, a critical one raises an error.</summary>
public static class Assert
{
    private static Dictionary<string, bool> Flags => Host.Local<State>().flags;

    public static void Minor(bool condition, string message)
    {
        if (!condition)
        {
            Debug.LogError(GetMessage("Assert Warning:", message));
        }
    }

    public static void MinorFormat(bool condition, string? message, params object?[]? args)
    {
        if (!condition)
        {
            // Formats only after the failure is certain, then goes through Minor to gain the
            // header and stack trace.
            Minor(false, FormatString(message, args));
        }
    }

    public static void Critical(bool condition, string message)
    {
        if (!condition)
        {
            throw new InvalidOperationException(GetMessage("Assert Exception", message));
        }
    }

    public static void CriticalFormat(bool condition, string? message, params object?[]? args)
    {
        if (!condition)
        {
            // Carries the formatted message alone, without the header and trace text that Critical
            // puts into its message.
            throw new InvalidOperationException(FormatString(message, args));
        }
    }

    /// <summary>Sets a named flag. Setting one that is set already is an error.</summary>
    public static void SetFlag(string flagName) => Flags.Add(flagName, true);

    /// <summary>
    /// Removing a flag that is not set does nothing, whereas setting one twice throws.
    /// </summary>
    public static void UnsetFlag(string flagName) => Flags.Remove(flagName);

    /// <summary>
    /// Only the presence of the name counts; the stored value is not read.
    /// </summary>
    public static void HasFlag(string flagName, string message) => Critical(Flags.ContainsKey(flagName), message);

    public static void HasFlagFormat(string flagName, string message, params object?[] args) =>
        CriticalFormat(Flags.ContainsKey(flagName), message, args);

    public static void DoesntHaveFlag(string flagName, string message) => Critical(!Flags.ContainsKey(flagName), message);

    public static void DoesntHaveFlagFormat(string flagName, string message, params object?[] args) =>
        CriticalFormat(!Flags.ContainsKey(flagName), message, args);

    private static string GetMessage(string header, string message) => $"{header}\n{message}\nStackTrace:\n{Environment.StackTrace}\n";

    // A mistake in the message must not hide the failure that it reports.
    private static string FormatString(string? baseString, object?[]? args)
    {
        // string.Format throws ArgumentNullException for either null, which the catch below does
        // not cover.
        if (baseString is null || args is null)
        {
            return "(Base string is empty. Couldn't format with provided parameters)";
        }

        try
        {
            // A message with "{1}" and a single argument throws FormatException, and the
            // unformatted text is then returned behind a note.
            return string.Format(baseString, args);
        }
        catch (FormatException)
        {
            return "(Couldn't format with provided parameters) " + baseString;
        }
    }

    private sealed class State
    {
        public readonly Dictionary<string, bool> flags = [];
    }
}
