namespace Duvo.Game.App.Analytics;

/// <summary>Something the player did, as a name with text arguments. An event whose name is null is not sent.</summary>
public abstract class AnalyticEvent(string? name, params (string Key, object Value)[] arguments)
{
    /// <summary>Further arguments, which are read when the event is sent and not when it is made.</summary>
    protected virtual (string Key, object Value)[] CurrentArguments => [];

    public IReadOnlyList<string> GetEventNames() => name == null ? [] : [name];

    public IReadOnlyDictionary<string, string> Arguments() =>
        arguments.Concat(CurrentArguments).ToDictionary(argument => argument.Key, argument => $"{argument.Value}");
}
