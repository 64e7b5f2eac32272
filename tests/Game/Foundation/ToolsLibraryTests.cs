/*
 * Checks the conversion, digest, hex image, archive and path helpers against fixed results and by
 * reading back what they wrote. Most expected values are hex text, so ToByteString and its inverse
 * stand between the helpers and the assertions. File tests work inside a temporary folder, and
 * Data builds valid hex records for the parser tests.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Duvo.Game.Foundation.Tools;
using static Duvo.Game.Foundation.Tools.ConversionUtils;

namespace Duvo.Tests;

public sealed class ToolsLibraryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so neither the game nor the
    /// folder is shared between them.
    /// </summary>
    private readonly Sandbox game = new();
    private readonly TemporaryFolder folder = new();

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Digests_checksums_and_ciphers_match_their_published_vectors()
    {
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", ToByteString(Crypto.CalculateMD5("abc", useMsCoreLib: false)));
        // Both paths agree on plain ASCII such as "abc" and part on é, so the flag matters for the
        // digest of accented text.
        Assert.NotEqual(Crypto.CalculateMD5("é", useMsCoreLib: true), Crypto.CalculateMD5("é", useMsCoreLib: false));
        Assert.Equal(["D41D8CD98F00B204E9800998ECF8427E", "900150983CD24FB0D6963F7D28E17F72"],
            new[] { "", "abc" }.Select(text => ToByteString(Crypto.CalculateMD5(text, useMsCoreLib: true))));
        Assert.Equal("E3B0C44298FC1C149AFBF4C8996FB92427AE41E4649B934CA495991B7852B855", ToByteString(Crypto.CalculateSHA256("")));
        Assert.Equal("84983E441C3BD26EBAAE4AA1F95129E5E54670F1", ToByteString(Crypto.CalculateSHA1("abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq")));
        Assert.Equal((0xFFFF, 0xB915), (Crypto.CalculateCRC16([]), Crypto.CalculateCRC16([0x41])));
        // An odd last byte counts as if a zero byte followed it.
        Assert.Equal(Crypto.CalculateFletcher32([0x01]), Crypto.CalculateFletcher32([0x01, 0x00]));
        Assert.StartsWith("A9993E364706816A", ToByteString(Crypto.CalculateSHA1("abc")));
        Assert.StartsWith("BA7816BF8F01CFEA", ToByteString(Crypto.CalculateSHA256("abc")));
        Assert.StartsWith("CB00753F45A35E8B", ToByteString(Crypto.CalculateSHA384("abc")));
        Assert.StartsWith("DDAF35A193617ABA", ToByteString(Crypto.CalculateSHA512("abc")));
        Assert.Equal("Zm9vYg==", Crypto.ToBase64("foob"));
        Assert.Equal(0x29B1, Crypto.CalculateCRC16(ToByteFromASCII("123456789")));
        Assert.Equal([0xFFFFFFFF, 0xF04FC729, 0x56502D2A], new[] { "", "abcde", "abcdef" }.Select(text => Crypto.CalculateFletcher32(ToByteFromASCII(text))));
        // 61 xor 62 and 62 xor 61 both give 03; the c has no partner and adds nothing.
        Assert.Equal("0303", Crypto.CalculateXOR("ab", "bac"));

        var (key, plain) = (ToByteFromByteString("000102030405060708090a0b0c0d0e0f"), ToByteFromByteString("00112233445566778899aabbccddeeff"));
        // Without padding the input must fill whole blocks, as these 16 bytes do. The result
        // matches the vector only after FlipBytes.
        var cipher = Crypto.AES(plain, key, new byte[16], CipherMode.CBC, PaddingMode.None, 128, 128);
        Assert.Equal("69C4E0D86A7B0430D8CDB78070B4C55A", ToByteString(FlipBytes(cipher)));
    }

    [Fact]
    public void Values_convert_low_byte_first_and_back()
    {
        Assert.Equal(("01000000", "0A-FF", "41"), (ToByteString(1), ToByteString([0x0A, 0xFF], "-"), ToByteString('A')));
        Assert.Equal(-2.5f, ToFloat(ToByteString(-2.5f).ToLowerInvariant()));
        // Signed bytes are stored as a sign bit and a magnitude, not as two's complement: -5
        // becomes 0x80 + 5 = 0x85. Zero and -128 both become 0x80, which reads back as 0, so -128
        // does not survive the round trip.
        Assert.Equal([0x80, 0x85, 0x80, 5], new sbyte[] { 0, -5, -128, 5 }.Select(value => (int)ToByte(value, signed: true)));
        Assert.Equal((-5, 0), (ToInt8(0x85, signed: true), ToInt8(0x80, signed: true)));
        // The range starts at bit 4 and stops before bit 12: 0xABCD shifted right by 4 is 0xABC,
        // whose low eight bits are 0xBC.
        Assert.Equal(0xBC, ToLongFromBits(0xABCD, 4, 12));
        // The bytes FF 7F form 0x7FFF, the largest short, which maps to 1. The odd byte left over
        // is ignored.
        Assert.Equal([1f], ToFloatArrayFromShortByteArray([0xFF, 0x7F, 0x01]));
        // Ten bytes in parts of four give 4, 4 and 2; a part past the end is null rather than
        // empty.
        Assert.Equal([4, 4, 2, null], new uint[] { 0, 1, 2, 3 }.Select(part => GetNthDataPartsForByteLength(new byte[10], part, 4)?.Length));
    }

    [Fact]
    public void Text_forms_read_back()
    {
        var text = StringUtil.LocationToString(true, new Vector3(1, 2.5f, -3), Vector3.UnitY);
        StringUtil.ParseLocation(text, out var isLocal, out var position, out var rotation);

        Assert.Equal("1:1.000,2.500,-3.000:0.000,1.000,0.000", text);
        Assert.Equal((true, new Vector3(1, 2.5f, -3), Vector3.UnitY), (isLocal, position, rotation));
        // Units step by 1024, so 1536 bytes are 1.5 KB, and the largest ulong, just under 16 EB,
        // rounds up to it.
        Assert.Equal(["0 B", "1023 B", "1.5 KB", "16 EB"], new ulong[] { 0, 1023, 1536, ulong.MaxValue }.Select(StringUtil.FileSizeToString));
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void A_hex_image_reads_back_byte_for_byte(string lineEnd)
    {
        // The first record sets the upper address half to 1, hence the segment at 0x10000. The
        // later record at offset 2 overwrites 22 with EE, the twelve bytes between offsets 6 and
        // 0x12 are filled with FF, and what follows the end record is not read.
        string[] lines = [":020000040001F9", Data(0x00, "00112233"), Data(0x04, "4455"), Data(0x12, "AABB"), Data(0x02, "EE"), ":00000001FF", "junk"];

        var image = new IntelHexParser(string.Join(lineEnd, lines));

        Assert.Equal(0x10000u, Assert.Single(image.Segments).Address);
        Assert.Equal("0011EE334455" + new string('F', 24) + "AABB", image.GetData(0));
        // The image is 0x12 + 2 = 20 bytes long, so parts of eight make three, the last holding
        // only four bytes.
        Assert.Equal((3, "FFFFAABB"), (image.GetMaxPartOfNBytes(0, 8), image.GetNthDataPartsForByteLength(0, 2, 8)));
    }

    [Fact]
    public void A_damaged_hex_line_gives_a_clear_error()
    {
        game.AllowError("checksum error");

        // A wrong checksum is only logged, and the changed data is kept.
        Assert.Equal("0111", new IntelHexParser(Data(0, "0011").Replace("0011", "0111")).GetData(0));

        Assert.True(game.HasLogged("HexFile Data Record line checksum error: 1 ::: 0 ::: 4"));
        // This record announces four data bytes but is too short to hold them, which throws and
        // quotes the line.
        Assert.Contains(":0400000000", Assert.Throws<FormatException>(() => new IntelHexParser(":0400000000")).Message);
    }

    [Fact]
    public void An_archive_round_trips_and_cannot_write_outside_its_folder()
    {
        File.WriteAllText(folder["note.txt"], "hello");
        FileCompress.Zip(folder["good.zip"], folder["note.txt"]);
        FileCompress.Unzip(folder["good.zip"], folder["out"]);
        Assert.Equal("hello", File.ReadAllText(folder["out/note.txt"]));

        using (var archive = ZipFile.Open(folder["evil.zip"], ZipArchiveMode.Create))
        {
            // From the folder "out" this name leads to escaped.txt beside it, the file looked for
            // below.
            archive.CreateEntry("../escaped.txt");
        }

        Assert.Throws<IOException>(() => FileCompress.Unzip(folder["evil.zip"], folder["out"]));
        Assert.False(File.Exists(folder["escaped.txt"]));
    }

    [Fact]
    public void A_folder_on_another_root_is_copied_to_where_the_path_says()
    {
        Directory.CreateDirectory(folder["art"]);
        File.WriteAllText(folder["art/hero.svg"], "");
        File.WriteAllText(folder["art/hero.svg.meta"], "");

        // The art lies outside the project, so it is copied under the given prefix and the new
        // path is returned. The .meta file stays behind.
        var path = FileUtils.RelativePath(folder["project"], Path.GetRelativePath(".", folder["art"]), canChangePath: true, "imported/");

        Assert.Equal("imported/art", path);
        Assert.Equal([folder["project/imported/art/hero.svg"]], Directory.GetFiles(folder[$"project/{path}"]));
        Assert.Equal("../../d/e", FileUtils.RelativePath("/a/b/c", "/a/d/e"));
    }

    private static string Data(int address, string hex)
    {
        var record = $"{hex.Length / 2:X2}{address:X4}00{hex}";
        // The checksum is the negated sum of the record's bytes, cut to one byte, so that the
        // whole line adds up to zero modulo 256. For address 0 and data 0011 the sum is 0x13 and
        // the checksum ED.
        return $":{record}{(byte)-ToByteFromByteString(record).Sum(value => value):X2}";
    }
}
