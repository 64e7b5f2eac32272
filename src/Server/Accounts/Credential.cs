using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Duvo.Server.Accounts;

/// <summary>Tokens and game account ids: too long to guess, and stored only as hashes.</summary>
internal static class Credential
{
    public static string New() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static byte[] Hash(string credential) => SHA256.HashData(Encoding.UTF8.GetBytes(credential));
}
