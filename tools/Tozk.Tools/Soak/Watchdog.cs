namespace Tozk.Tools;

/// <summary>Fails a script when a balance is negative, or when the player comes out of a restart with less than before.</summary>
internal sealed class Watchdog(GameDriver game)
{
    private Dictionary<string, long>? m_beforeRestart;
    private string? m_loss;

    /// <summary>A guest's play on a new install gives way to the account at the sign-in, which is no loss.</summary>
    public bool IsReinstalled { get; set; }

    /// <exception cref="DriverException">Something is wrong.</exception>
    public void Check()
    {
        if (m_loss is not null)
            throw new DriverException($"A restart lost progress: {m_loss}.");
        foreach (var (name, amount) in Holdings.Take() ?? [])
        {
            if (amount < 0)
                throw new DriverException($"A negative balance: {name} is {amount}.");
        }
    }

    // A start that is itself cut short leaves the older figures standing. Deleting the account takes the folder along.
    public void BeforeRestart()
    {
        bool mayGiveWay = IsReinstalled && Singleton<SaveManager>.Registered?.playerID is null or SaveManager.GuestId;
        m_beforeRestart = Directory.Exists(game.GameFolder) ? m_beforeRestart ?? (mayGiveWay ? null : Holdings.Take()) : null;
    }

    public void AfterRestart() => Scenes.Loaded += Compare;

    // On arrival the sign-in has merged the saves, and nothing has been spent yet.
    private void Compare(string scene)
    {
        if (m_beforeRestart is not { } before || scene is not (ConstantData.SCENE_MAIN or ConstantData.SCENE_GAME_NORMAL))
            return;
        m_beforeRestart = null;
        var now = Holdings.Take() ?? [];
        var lost = before.Where(held => now.GetValueOrDefault(held.Key) < held.Value).ToList();
        if (lost.Count > 0)
            m_loss = string.Join(", ", lost.Select(held => $"{held.Key} {held.Value} became {now.GetValueOrDefault(held.Key)}"));
    }
}
