namespace Duvo.Contracts.Match;

/// <summary>The kinds of room that the server runs. A client names one when it creates a room.</summary>
public static class PluginName
{
    public const string StandardMatch = "StandardMatch";
    public const string FtueMatch = "FtueMatch";
    public const string TrainingMatch = "TrainingMatch";
}
