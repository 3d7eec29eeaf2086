/*
 * Implements the "fonts" command, which runs an outside subsetter to make a smaller CJK font in
 * the content folder. Run gathers the characters of the text table and of four national character
 * sets, writes them to a temporary file and passes its path to the subsetter, along with a fixed
 * list of symbol ranges. The subsetter's exit code becomes the command's own. After the text table
 * gains new characters, the command must be run again for the font to be sure of having them.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text;

namespace Tozk.Tools;

/// <summary>Cuts the CJK font down to the text table's characters and the common ones of each language.</summary>
internal sealed class FontsCommand : Command
{
    private const string Subsetter = "pyftsubset";
    /// <summary>
    /// Hexadecimal code points for the subsetter. Characters below U+3000 get into the font only
    /// through this list, because Run drops them from the text file.
    /// </summary>
    private const string Symbols =
        "20-7E,A0-FF,2010-203B,20A9,20AC,2190-2193,221E,25A0-25CF,2605,2606,2661,2665,266A,2713,"
        + "3000-30FF,3131-3163,FF01-FF9F,FFE0-FFE6";

    // The first level of each national character set.
    private static readonly (string Encoding, int First, int Last)[] s_common =
        [("euc-kr", 0xB0A1, 0xC8FE), ("euc-jp", 0xB0A1, 0xCFD3), ("gb2312", 0xB0A1, 0xD7F9), ("big5", 0xA440, 0xC67E)];

    public FontsCommand() : base("fonts", $"Make the CJK font's subset anew. It needs {Subsetter}, from fonttools.")
    {
        var source = new Argument<string>("FONT") { Description = "NotoSansCJK-Bold.ttc, from fonts-noto-cjk." };
        Arguments.Add(source);
        SetAction(parsed => Run(parsed.GetRequiredValue(source)));
    }

    private static int Run(string source)
    {
        string content = ContentFolders.Find(), characters = Path.GetTempFileName();
        var wanted = File.ReadAllText(Path.Combine(content, TextTable.Key)).Concat(s_common.SelectMany(CharactersOf));
        // The sets overlap each other and the text table, so Distinct keeps one of each character.
        File.WriteAllText(characters, string.Concat(wanted.Where(character => character >= '\u3000').Distinct()));
        try
        {
            // "locl" holds each language's own forms of the shared characters.
            using var subsetter = Process.Start(Subsetter,
            [
                source, "--font-number=0", $"--text-file={characters}", $"--unicodes={Symbols}",
                "--layout-features=locl,ccmp,kern",
                "--no-hinting", "--name-IDs=*", $"--output-file={Path.Combine(content, "Fonts", "NotoSansCJK-Bold.otf")}",
            ]);
            // The wait must come before the finally block, which deletes the file that the
            // subsetter reads.
            subsetter.WaitForExit();
            return subsetter.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            // Thrown when the program is not installed, for example. It carries no inner
            // exception, so Failures words it as one line without a stack.
            throw new DriverException($"{Subsetter} could not be started: {error.Message}");
        }
        finally
        {
            File.Delete(characters);
        }
    }

    private static IEnumerable<char> CharactersOf((string Encoding, int First, int Last) set)
    {
        // .NET does not offer these code pages by default, so they are asked of the provider
        // directly, with no need to register it.
        var encoding = CodePagesEncodingProvider.Instance.GetEncoding(set.Encoding) ?? Encoding.ASCII;
        // Codes are two bytes, and the low byte of First is also the least that a trail byte may
        // be. From 0xB0A1, the code 0xB1A0 is skipped because A0 is below A1, and 0xB1A1 is
        // decoded from the bytes B1 and A1.
        return Enumerable.Range(set.First, set.Last - set.First + 1)
            .Where(code => (byte)code >= (byte)set.First)
            .SelectMany(code => encoding.GetString([(byte)(code >> 8), (byte)code]));
    }
}
