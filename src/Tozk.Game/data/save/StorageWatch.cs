namespace Tozk.Game;

/// <summary>Puts the storage notice over whatever scene is up, once for each cause that the disk gives.</summary>
internal sealed class StorageWatch : Component
{
    private StorageNotice? m_shown;

    /// <summary>A notice is up, or about to be.</summary>
    public static bool IsTelling =>
        StorageHealth.Current.HasNews || Singleton<StorageWatch>.Registered?.m_shown is { IsDestroyed: false };

    public static void Begin() => Singleton<StorageWatch>.Persistent(() => new() { Name = nameof(StorageWatch) });

    protected override void OnFrame()
    {
        if (m_shown is { IsDestroyed: false } || !StorageHealth.Current.TryTakeNews(out var problem))
            return;
        m_shown = Scenes.Keep(new StorageNotice(problem));
    }

    // The host may have to say it again once the game, and with it the text table, is gone. The words are set whatever
    // happened so far, since the last saves come after this and may be the first to be refused.
    protected override void OnQuit() =>
        StorageHealth.Current.Words = new UnsavedWords(
            Enum.GetValues<StoredData>().ToDictionary(data => data, data => Phrase.Of(StorageNotice.UnsavedOf(data)).Text),
            Phrase.Of(TextId.StorageKept).Text,
            Enum.GetValues<WriteFailure>().ToDictionary(cause => cause, cause => Phrase.Of(StorageNotice.TextOf(cause)).Text));
}
