namespace Duvo.Game.App.Boot;

/// <summary>The settings that a build carries. Each one that is not empty wins over what the server says.</summary>
public sealed class BuildInfo
{
    public const string ResourceName = "buildinfo";

    /// <summary>The asset source that means the content shipped with the app.</summary>
    public const string PackagedSource = "__streamingassets__";

    // The backend knows its clients by this name, whatever they run on.
    private const string PlatformName = "Android";

    public BuildInfo() : this(Resources.Load<TextAsset>(ResourceName).Text)
    {
    }

    /// <param name="text">Lines of "key=value"; "#" starts a comment line.</param>
    public BuildInfo(string text) => Load(text);

    public string? ServerUrl { get; set; }

    public string? Environment { get; set; }

    public string UserAgent { get; set; } = "";

    public string GameServer { get; set; } = "";

    public string AppId { get; set; } = "";

    public string? CustomAssetbundleSource { get; set; }

    public override string ToString() =>
        $"BuildInfo -- ServerUrl: {ServerUrl}, Environment: {Environment}, "
        + $"UserAgent: {UserAgent}, GameServer: {GameServer}, AppId: {AppId}";

    private void Load(string text)
    {
        foreach (var line in text.Replace("\r\n", "\n").TrimEnd('\r').Split('\n').Where(line => !line.StartsWith('#')))
        {
            var pieces = line.Split('=');
            if (SetterOf(pieces[0].ToLowerInvariant()) is { } set)
            {
                set(pieces.Length > 1 ? pieces[1] : throw new FormatException($"The build information's line \"{line}\" has no value."));
            }
        }

        UserAgent = UserAgent != ""
            ? UserAgent.Replace("{0}", PlatformName)
            : throw new FormatException("The build information has no useragent.");
    }

    private Action<string>? SetterOf(string key) => key switch
    {
        "server" => value => ServerUrl = value,
        "environment" => value => Environment = value,
        "useragent" => value => UserAgent = value,
        "game_server" => value => GameServer = value,
        "game_app_id" => value => AppId = value,
        "custom_ab_source" => value => CustomAssetbundleSource = value,
        _ => null,
    };
}
