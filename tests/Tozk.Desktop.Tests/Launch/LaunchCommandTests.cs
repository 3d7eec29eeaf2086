/*
 * Checks how LaunchCommand.Read takes an option's path, and what DataFolderOf still answers when
 * the command line is refused.
 */
namespace Tozk.Desktop.Tests;

public sealed class LaunchCommandTests
{
    private readonly LaunchCommand m_command = new();

    /// <summary>
    /// A known option is never taken as a path, even after a bare "--", and only the first mistake
    /// is reported.
    /// </summary>
    [Theory]
    [InlineData("--data-dir --debug", "--data-dir needs a path, not the option --debug.", false)]
    [InlineData("--config --software --debug", "--config needs a path, not the option --software.", true)]
    [InlineData("--services-dir -h", "--services-dir needs a path, not the option -h.", true)]
    [InlineData("-- --data-dir --log-frames", "--data-dir needs a path, not the option --log-frames.", false)]
    [InlineData("--data-dir", "Required argument missing for option: '--data-dir'.", false)]
    public void AnOptionIsNoPath(string line, string error, bool keepsTheDataFolder)
    {
        var parsed = m_command.Read(line.Split(' '));
        Assert.Equal(error, Assert.Single(parsed.Errors).Message);
        // The default folder stands only where --data-dir was not given; given without a usable
        // path, it yields null.
        Assert.Equal(keepsTheDataFolder ? LaunchOptions.DefaultDataFolder : null, m_command.DataFolderOf(parsed));
    }

    [Fact]
    public void PathsThatLookOddAreStillPaths()
    {
        // Neither -x nor --debug.json is an option's exact name, so a leading dash alone refuses
        // no path.
        var parsed = m_command.Read(["--data-dir", "-x", "--config", "--debug.json", "--debug"]);
        Assert.Empty(parsed.Errors);
        Assert.Equal("-x", m_command.DataFolderOf(parsed));
    }

    [Fact]
    public void ARefusedCommandLineStillNamesItsDataFolder() =>
        Assert.Equal("saves", m_command.DataFolderOf(m_command.Read(["--nonsense", "--data-dir", "saves"])));
}
