/*
 * Damages settings and preference files on purpose and checks how the game starts from them. The
 * configuration test loads each damaged text and accepts either unchanged cipher entries or a
 * one-line error naming the file. The preferences test plays once, damages the saved file between
 * two runs on the same folder, and expects the progress to be intact in the second. Each test
 * works in a temporary folder that is deleted afterwards.
 */
using System.Text.RegularExpressions;

namespace Tozk.Game.Tests;

public sealed class DamagedSettingsTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("tozk-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void AConfigurationCutOrGarbledAnywhereIsRefusedInOneLineOrLeavesTheCipherAlone()
    {
        var sound = GameHosting.CreateOptions(m_folder).Config;
        string text = File.ReadAllText(Path.Combine(ContentFolders.Find(), Config.FileName));
        string path = Path.Combine(m_folder, "settings.json");
        // Each proper beginning of the text, from empty to one character short.
        var cut = Enumerable.Range(0, text.Length).Select(length => text[..length]);
        // Replaces each character in turn by a letter, a line break and a backslash. A text of 100
        // characters thus gives 100 cut and 300 garbled versions to load.
        var garbled = Enumerable.Range(0, text.Length)
            .SelectMany(_ => "Q\n\\", (at, stray) => $"{text[..at]}{stray}{text[(at + 1)..]}");
        foreach (string damaged in cut.Concat(garbled))
        {
            File.WriteAllText(path, damaged);
            // Two outcomes pass: the file loads with the same cipher entries as the sound one, or
            // a ContentException is thrown whose message starts with the path and has no line
            // break. Another exception type fails the test.
            try
            {
                var config = GameHosting.CreateOptions(m_folder, path).Config;
                Assert.All([CipherSettings.Key, CipherSettings.Iv],
                    name => Assert.Equal(sound.Get(name, ""), config.Get(name, "")));
            }
            catch (ContentException error)
            {
                Assert.StartsWith(path, error.Message);
                Assert.DoesNotContain('\n', error.Message);
            }
        }

        // A configuration without the cipher entries must be refused as well, not just one that
        // can't be read.
        Assert.Throws<ContentException>(() => CipherSettings.Verified(Config.Empty, path));
    }

    [Theory]
    [InlineData("emptied", false)]
    [InlineData("emptied", true)]
    [InlineData("cut", true)]
    [InlineData("noise", true)]
    [InlineData("wrong numbers", false)]
    [InlineData("wrong texts", false)]
    public void DamagedPreferencesCostNoProgress(string damage, bool backupToo)
    {
        var setup = GameSetup.Empty with { DataFolder = m_folder };
        // The first game is disposed before its file is touched, so nothing it still writes can
        // replace the damage.
        using (var first = new GameDriver(setup))
        {
            first.EnterLobby();
            // ModifyRuby takes a change, not a total, so the difference brings the player to
            // exactly 4321.
            PlayerData.Instance.ModifyRuby(4321 - PlayerData.Instance.ruby);
        }

        string path = Path.Combine(GameHosting.GameFolder(m_folder), Preferences.FileName);
        string damaged = Damaged(File.ReadAllText(path), damage);
        File.WriteAllText(path, damaged);
        // With the backup damaged too, there is no sound copy of the preferences to return to, and
        // the progress must still be found.
        if (backupToo)
            File.WriteAllText(FileStore.BackupOf(path), damaged);

        using var game = new GameDriver(setup with { Scene = GameHosting.BootScene });
        new WayOut(game).Find();
        Assert.Equal(ConstantData.SCENE_MAIN, Scenes.CurrentName);
        Assert.Equal((3, 14), (InGameData.Instance.chapter, InGameData.Instance.stage));
        Assert.Equal(4321, PlayerData.Instance.ruby);
        // The "wrong" kinds alter values and leave the file readable, so the set-aside copy and
        // the log message are expected just for the others.
        if (!damage.StartsWith("wrong", StringComparison.Ordinal))
        {
            Assert.Equal(damaged, File.ReadAllText($"{path}.damaged"));
            Assert.True(game.HasLogged($"{path} is damaged"));
        }
    }

    /// <summary>
    /// The number case turns "a": 5 into "a": -77 and adds a language entry of 99 after each
    /// opening brace; the last case gives each text value the same unsuitable content.
    /// </summary>
    private static string Damaged(string text, string damage) => damage switch
    {
        "emptied" => "",
        "cut" => text[..(text.Length / 2)],
        "noise" => string.Concat(text.Reverse()),
        "wrong numbers" => Regex.Replace(text, @": \d+", ": -77").Replace("{", $"{{\"{ConstantData.KEY_LANGUAGE}\": 99,"),
        _ => Regex.Replace(text, ": \"[^\"]*\"", ": \"../x\""),
    };
}
