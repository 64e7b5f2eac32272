namespace Duvo.Game.App.Updates;

/// <summary>A base address to which names can be appended.</summary>
public interface IServerUrl
{
    string Url { get; }

    IServerUrl Combine(params string[] folders);
}

/// <summary>The address of a folder of bundles: a plain path, or one behind "file:///". It is never escaped, so it is not a URI.</summary>
public readonly record struct ServerUrl(string Url) : IServerUrl
{
    public const string FilePrefix = "file:///";

    public string LocalPath => Url.StartsWith(FilePrefix, StringComparison.Ordinal) ? Url[FilePrefix.Length..] : Url;

    public static implicit operator ServerUrl(string url) => new(url);

    public IServerUrl Combine(params string[] folders) => new ServerUrl(string.Join('/', [Url.TrimEnd('/'), .. folders]));

    public override string ToString() => Url;
}
