namespace Tozk.Tools;

/// <summary>The folder of a player who is well into the game, and what each start on it must find.</summary>
internal sealed class KilledPlayer
{
    private readonly int m_stars;
    private int m_coin = 900_000;
    private int m_copies;

    public KilledPlayer()
    {
        using var game = new GameDriver(GameSetup.Empty with { DataFolder = Folder });
        game.Advance(coin: m_coin);
        MoreManager.Instance.SetAutoIgnore(true);
        m_stars = PlayerData.Instance.Star;
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("tozk-kills-").FullName;

    /// <summary>
    /// Loads a copy of the saves, without the backend, whose copies would make up for a loss. Says whether the coin has changed.
    /// </summary>
    /// <param name="seen">The texts that the documents held before the kill.</param>
    /// <exception cref="DriverException">A file is damaged, or the state is older than it was just before the kill.</exception>
    public bool CheckNextStart(IEnumerable<(string Key, string Text)> seen)
    {
        using var game = new GameDriver(GameSetup.Empty with { DataFolder = CopySaves() });
        AddressableManager.Instance.Initialized();
        game.Until(() => AddressableManager.Instance.isInitialized);
        var loaded = Documents();
        Require(!game.Log.Any(entry => entry.Level == LogLevel.Error), "a file could not be read");
        Require(Directory.GetFiles(Folder, "*.damaged*", SearchOption.AllDirectories) is [], "a file was set aside");
        Require(PlayerData.Instance.Star == m_stars, "the player is a new one");
        foreach (var (key, text) in seen.Where(document => loaded.ContainsKey(document.Key)))
        {
            var (now, then) = (VersionOf(loaded[key]), VersionOf(Conversion.GetDecryptedData(text)));
            Require(now >= then, $"{key} went back from version {then} to {now}");
        }

        (int before, m_coin) = (m_coin, PlayerData.Instance.coin);
        return before != m_coin;
    }

    private static Dictionary<string, string> Documents() => new()
    {
        [InGameData.KEY_DATA] = InGameData.Instance.GetSaveData(),
        [PlayerData.KEY_DATA_CURRENCY] = PlayerData.Instance.GetSaveData(),
        [PlayerData.KEY_DATA] = PlayerData.Instance.GetDocument(),
        [PlayUsable.KEY_DATA] = PlayUsable.Instance.GetDocument(),
        [BuffManager.KEY_DATA] = BuffManager.Instance.GetDocument(),
        [RenewableBonusData.KEY_DATA] = RenewableBonusData.Instance.GetDocument(),
        [GrowFundData.KEY_DATA] = GrowFundData.Instance.GetDocument(),
        [StoreManager.KEY_DATA] = StoreManager.Instance.GetDocument(),
    };

    private static long VersionOf(string text)
    {
        var document = SaveDocument.Parse(text);
        return (document.Find("SaveVersion") ?? document["version"]).ToLong();
    }

    private string CopySaves()
    {
        string folder = Path.Combine(Folder, $"copy{++m_copies}");
        var (source, target) = (GameHosting.GameFolder(Folder), GameHosting.GameFolder(folder));
        foreach (string path in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(target, Path.GetRelativePath(source, path)));
            copy.Directory?.Create();
            File.Copy(path, copy.FullName);
        }

        return folder;
    }

    private void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new DriverException($"After a kill on {Folder}, {otherwise}.");
    }
}
