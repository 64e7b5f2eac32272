namespace Duvo.Game.App.Updates;

/// <summary>How a content update, or one of its steps, ended. Codes are equal when their identifiers are.</summary>
public readonly record struct GameUpdateCode(int Identifier, string Message)
{
    public static readonly GameUpdateCode none = new(-1, "");
    public static readonly GameUpdateCode success = new(0, "Update successful");
    public static readonly GameUpdateCode versionDataMissing = new(1, "Version data was missing localy after downloading it");
    public static readonly GameUpdateCode noInternetToDownloadFiles = new(2, "Couldn't download files. No internet");
    public static readonly GameUpdateCode downloadError = new(3, "An error occured when downloading");
    public static readonly GameUpdateCode integrityError = new(4, "At least a file failed integrity validation");

    public bool Equals(GameUpdateCode other) => Identifier == other.Identifier;

    public override int GetHashCode() => Identifier;

    public override string ToString() => Message;
}
