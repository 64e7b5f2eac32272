using System.Security.Cryptography;

namespace Duvo.Game.App.Updates;

/// <summary>Compares files with the checksums of the version file.</summary>
public sealed class FileIntegrityChecker : IDisposable
{
    private readonly MD5 md5 = MD5.Create();

    public static string GetHash(byte[] bytes) => Convert.ToHexStringLower(bytes);

    public bool Check(string file, string hash)
    {
        using var stream = File.OpenRead(file);
        return GetHash(md5.ComputeHash(stream)) == hash;
    }

    public void Dispose() => md5.Dispose();
}
