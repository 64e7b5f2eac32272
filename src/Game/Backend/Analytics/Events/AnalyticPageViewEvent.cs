namespace Duvo.Game.Backend;

/// <summary>A screen was opened.</summary>
public sealed class AnalyticPageViewEvent(string eventName, IReadOnlyDictionary<string, string>? args = null)
    : AnalyticEvent(eventName, [.. args?.Select(argument => (argument.Key, (object)argument.Value)) ?? []]);
