/*
 * Checks that preferences keep their values over a restart, that a killed game loses what it had
 * not saved, and that a damaged file does not stop the game. Tests set values through the static
 * Preferences, then restart or abandon the game from the base class and read again.
 */
namespace Tozk.Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    [Fact]
    public void ValuesReadAlikeBeforeAndAfterARestart()
    {
        Preferences.SetInt("count", 3);
        Preferences.SetFloat("price", 0.1f);
        Preferences.SetFloat("whole", 2);
        Preferences.SetString("name", "민수 \"x\"");
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");
        // The restart sits in the loop's step, so the first pass reads from the running game and
        // the second from what was stored. A whole number reads as either numeric type, while a
        // text asked for as a number gives the default.
        for (int run = 0; run < 2; run++, Restart())
        {
            Assert.Equal(3, Preferences.GetInt("count"));
            Assert.Equal(3, Preferences.GetFloat("count"));
            Assert.Equal(0.1f, Preferences.GetFloat("price"));
            Assert.Equal(2, Preferences.GetInt("whole"));
            Assert.Equal("민수 \"x\"", Preferences.GetString("name"));
            Assert.Equal(7, Preferences.GetInt("name", 7));
            Assert.False(Preferences.HasKey("gone"));
        }
    }

    [Fact]
    public void AKilledGameKeepsOnlyWhatItSaved()
    {
        Preferences.StoreInt("saved", 1);
        Preferences.SetInt("unsaved", 1);
        Game.Abandon();
        Restart();
        Assert.True(Preferences.HasKey("saved"));
        Assert.False(Preferences.HasKey("unsaved"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    public void ADamagedFileIsSetAsideAndTheGameStartsAfresh(string text)
    {
        string path = Path.Combine(Folder, Preferences.FileName);
        // Has to come before the first read, which is what finds the damage.
        File.WriteAllText(path, text);
        Assert.Equal(5, Preferences.GetInt("a", 5));
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
    }
}
