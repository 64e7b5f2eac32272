namespace Duvo.Server.Api;

internal static class Limits
{
    /// <summary>Tells <see cref="ServerOptions.LogLimit"/> that the setting turned someone away.</summary>
    public static void Met(this ServerOptions options, string setting, object who) => options.LogLimit($"{setting}: {who}");
}
