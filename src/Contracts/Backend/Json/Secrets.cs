using System.Text.RegularExpressions;

namespace Duvo.Contracts.Backend;

/// <summary>Keeps credentials out of logs. An account id counts as one: alone, it yields a token.</summary>
public static partial class Secrets
{
    public const string Mask = "***";

    public static bool IsSecret(string memberName) => memberName is "token" or "accessToken" or "accountId" or "accountIdByType";

    /// <summary>Masks the secret members of a JSON text, even of one that is cut short.</summary>
    public static string MaskJson(string json) => SecretMember().Replace(json, $"$1\"{Mask}\"");

    public static string MaskUrl(string url) => SecretInUrl().Replace(url, $"$1{Mask}");

    [GeneratedRegex("""(["'](?:token|accessToken|accountId|accountIdByType)["']\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|'[^']*'?|\{[^}]*\}?)""")]
    private static partial Regex SecretMember();

    [GeneratedRegex("([?&]accessToken=|/account/(?:GAME|FACEBOOK|GOOGLE|GAMECENTER)/)[^&#]*")]
    private static partial Regex SecretInUrl();
}
