/*
 * Checks the compressed text format against the system's gzip program in both directions, and the
 * refusal of bad input. The program must be installed where the tests run.
 */
using System.Diagnostics;
using System.Text;

namespace Vantorra.Tests.Game.Core;

public sealed class PackedTextTests
{
    [Fact]
    public void The_gzip_program_and_we_unpack_each_other()
    {
        const string Text = """{"name":"Åke 漢","samples":[1,2,3]}""";

        Assert.Equal(Text, Encoding.UTF8.GetString(Gzip("-dc", Convert.FromBase64String(StringCompression.Compress(Text)))));
        Assert.Equal(Text, StringCompression.Decompress(Convert.ToBase64String(Gzip("-c", Encoding.UTF8.GetBytes(Text)))));
        Assert.Equal("", StringCompression.Decompress(StringCompression.Compress("")));
    }

    [Fact]
    public void Rubbish_and_bombs_are_refused()
    {
        // The last text is 17,825,792 zeros, which pack into very little, so the length of the
        // packed text gives no warning.
        string[] hostile = ["not base64!", Convert.ToBase64String("not gzip at all"u8), StringCompression.Compress(new string('0', 17 << 20))];

        Assert.All(hostile, packed => Assert.Throws<InvalidDataException>(() => StringCompression.Decompress(packed)));
    }

    private static byte[] Gzip(string arguments, byte[] input)
    {
        using var gzip = Process.Start(new ProcessStartInfo("gzip", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        gzip.StandardInput.BaseStream.Write(input);
        // Closing the input tells gzip that the data has ended; without it the program would wait
        // for more, and the copying below would never finish.
        gzip.StandardInput.Close();
        using var output = new MemoryStream();
        gzip.StandardOutput.BaseStream.CopyTo(output);
        return output.ToArray();
    }
}
