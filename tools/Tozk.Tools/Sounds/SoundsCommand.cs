/*
 * Renders every recipe in SoundEffects to a WAV file, then renders the music and has an external
 * encoder turn it into Ogg Vorbis. The command's action finds the content folder and passes it to
 * Run, which does the work in order. Lint rules use the same folder and file names to compare
 * recipes with what is on disk.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;

namespace Tozk.Tools;

/// <summary>Synthesises the game's sounds. The files are committed, so only someone who changes a recipe runs this.</summary>
internal sealed class SoundsCommand : Command
{
    public const string Folder = "Sound";
    public const string MusicFile = "BGM.ogg";

    private const string Encoder = "oggenc";

    public SoundsCommand() : base("sounds", $"Synthesise content/{Folder} anew. The music needs {Encoder}, from vorbis-tools.") =>
        SetAction(_ => Run(Path.Combine(ContentFolders.Find(), Folder)));

    /// <summary>
    /// SoundClipsRule expects these names, so a new recipe is reported as missing until its clip
    /// has been made.
    /// </summary>
    public static IEnumerable<string> Files => SoundEffects.All.Select(effect => FileOf(effect.Name)).Append(MusicFile);

    private static string FileOf(string effect) => $"{effect}.wav";

    private static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, record) in SoundEffects.All)
            Save(record(), Path.Combine(folder, FileOf(name)));
        // The music comes last, so the effects are already written if the encoder fails.
        SaveAsOgg(Music.Record(), Path.Combine(folder, MusicFile));
        Console.WriteLine($"{Files.Count()} clips in {folder}");
    }

    private static void Save(Track track, string path) => new Wave(track.Samples, track.Channels).Save(path);

    private static void SaveAsOgg(Track track, string path)
    {
        string plain = Path.GetTempFileName();
        try
        {
            Save(track, plain);
            // With a fixed serial number the same music gives the same file.
            using var encoder = Process.Start(Encoder, ["--quiet", "--quality", "4", "--serial", "1", "--output", path, plain]);
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
                throw new IOException($"{Encoder} could not write {path}.");
        }
        catch (Win32Exception error)
        {
            // Process.Start throws this when it cannot find the program; an encoding that fails
            // shows in the exit code instead.
            throw new IOException($"{Encoder} could not be started; install vorbis-tools.", error);
        }
        finally
        {
            File.Delete(plain);
        }
    }
}
