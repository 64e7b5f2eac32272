/*
 * Encodes, hashes, checksums and encrypts bytes, with no state kept between calls. Most text
 * overloads turn their input into UTF-8 or decoded hex and then share the byte path. The checksums
 * walk their input once, and AES creates and disposes its cipher in each call.
 */
using System.Security.Cryptography;
using System.Text;

namespace Duvo.Game.Foundation.Tools;

/// <summary>Encodings, digests, checksums and two ciphers. Texts are taken as UTF-8, and every key comes from the caller.</summary>
public static class Crypto
{
    public static string ToBase64(string data) => ToBase64(Encoding.UTF8.GetBytes(data));

    public static string ToBase64(byte[] data) => Convert.ToBase64String(data);

    public static byte[] FromBase64ToBytes(string data) => Convert.FromBase64String(data);

    public static string FromBase64ToString(string data) => Encoding.UTF8.GetString(FromBase64ToBytes(data));

    /// <summary>The key is not repeated: it must be at least as long as the data.</summary>
    public static byte[] CalculateXOR(byte[] data, byte[] key)
    {
        // Zip stops at the shorter input, so without this check a short key would silently cut the
        // result.
        ArgumentOutOfRangeException.ThrowIfLessThan(key.Length, data.Length);
        return [.. data.Zip(key, (a, b) => (byte)(a ^ b))];
    }

    /// <summary>
    /// The key's length counts in UTF-8 bytes, not characters. The result is upper-case hex.
    /// </summary>
    public static string CalculateXOR(string data, string key) => Convert.ToHexString(CalculateXOR(Encoding.UTF8.GetBytes(data), Encoding.UTF8.GetBytes(key)));

    /// <param name="useMsCoreLib">False hashes the low byte of each character instead of the text's UTF-8.</param>
    public static byte[] CalculateMD5(string input, bool useMsCoreLib) =>
        MD5.HashData(useMsCoreLib ? Encoding.UTF8.GetBytes(input) : ConversionUtils.ToByte(input.ToCharArray()));

    public static byte[] CalculateSHA1(string input) => SHA1.HashData(Encoding.UTF8.GetBytes(input));

    public static byte[] CalculateSHA256(string input) => SHA256.HashData(Encoding.UTF8.GetBytes(input));

    public static byte[] CalculateSHA384(string input) => SHA384.HashData(Encoding.UTF8.GetBytes(input));

    public static byte[] CalculateSHA512(string input) => SHA512.HashData(Encoding.UTF8.GetBytes(input));

    /// <summary>CRC-16/CCITT-FALSE.</summary>
    public static ushort CalculateCRC16(byte[] data)
    {
        // Also the result for empty input.
        ushort crc = 0xFFFF;
        foreach (var value in data)
        {
            // Swaps the two bytes and mixes in the next one; the shifts that follow do the work of
            // eight single-bit steps without a table.
            crc = (ushort)((crc >> 8 | crc << 8) ^ value);
            crc ^= (ushort)((crc & 0xFF) >> 4);
            crc ^= (ushort)(crc << 12);
            crc ^= (ushort)((crc & 0xFF) << 5);
        }

        return crc;
    }

    public static uint CalculateFletcher32(byte[] input)
    {
        uint sum1 = 0xFFFF, sum2 = 0xFFFF;
        foreach (var word in input.Chunk(2))
        {
            // Words are low byte first, and an odd last byte gets a zero high byte. The bytes 01
            // 02 add 0x0201 to 0xFFFF, which folds to 0x0201.
            sum1 = Fold(sum1 + word[0] + (word.Length > 1 ? word[1] * 256u : 0));
            sum2 = Fold(sum2 + sum1);
        }

        return sum2 << 16 | sum1;

        // Adds the carry back in. Two 16-bit values sum to at most 0x1FFFE, so one fold fits 16
        // bits again.
        static uint Fold(uint sum) => (sum & 0xFFFF) + (sum >> 16);
    }

    public static uint CalculateFletcher32(string hex) => CalculateFletcher32(ConversionUtils.ToByteFromByteString(hex));

    public static byte[] Random(int length) => RandomNumberGenerator.GetBytes(length);

    /// <returns>The ciphertext, last byte first.</returns>
    public static byte[] AES(byte[] data, byte[] key, byte[] IV, CipherMode mode, PaddingMode padding, int keySize, int blockSize)
    {
        if (key.Length * 8 != keySize)
        {
            throw new CryptographicException($"The key is not {keySize} bits long.");
        }

        // The tuple below is assigned left to right: the block size must precede the IV, whose
        // length is checked against it.
        using var aes = Aes.Create();
        (aes.Key, aes.BlockSize, aes.Mode, aes.Padding, aes.IV) = (key, blockSize, mode, padding, IV);
        using var encryptor = aes.CreateEncryptor();
        // Whoever decrypts must reverse the bytes first.
        return ConversionUtils.FlipBytes(encryptor.TransformFinalBlock(data, 0, data.Length));
    }
}
