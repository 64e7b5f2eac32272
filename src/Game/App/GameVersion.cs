namespace Duvo.Game.App;

/// <summary>The version of the app, which selects the content that it runs on.</summary>
public readonly struct GameVersion(string version)
{
    public readonly string version = version;

    public static GameVersion Current => new(typeof(GameVersion).Assembly.GetName().Version!.ToString(3));

    public static implicit operator string(GameVersion gameVersion) => gameVersion.version;

    public override string ToString() => version;
}
