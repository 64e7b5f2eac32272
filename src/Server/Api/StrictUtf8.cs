using System.Text;

namespace Duvo.Server.Api;

/// <summary>
/// Reads text as a client sent it, at every door: bytes that are not valid UTF-8 give nothing, where .NET's own decoding would put
/// U+FFFD in their place, and the server would keep a text that nobody wrote.
/// </summary>
internal static class StrictUtf8
{
    private static readonly UTF8Encoding Encoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The text, or null if the bytes are not valid UTF-8.</summary>
    public static string? Decode(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return Encoding.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
