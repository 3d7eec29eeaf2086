namespace Tozk.Engine.Tests;

/// <summary>Gives each test an empty game of its own, and fails it if a callback threw unexpectedly.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Game = Start();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("tozk-").FullName;

    protected Runtime Game { get; private set; }

    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(TakeExceptions());
    }

    protected void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Game.Tick();
    }

    protected void Restart()
    {
        Game.Dispose();
        Game = Start();
    }

    /// <summary>The messages of the exceptions that callbacks threw so far, which thereby count as expected.</summary>
    protected List<string> TakeExceptions()
    {
        var messages = Logged.Select(entry => entry.Exception?.Message).OfType<string>().ToList();
        Logged.RemoveAll(entry => entry.Exception is not null);
        return messages;
    }

    private Runtime Start() => new(new RuntimeOptions
    {
        DataFolder = Folder,
        Files = new ScratchFileStore(),
        TemplateAssemblies = [typeof(EngineTest).Assembly],
        LogSink = Logged.Add,
    });
}
