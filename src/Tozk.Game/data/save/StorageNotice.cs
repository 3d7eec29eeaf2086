namespace Tozk.Game;

/// <summary>Tells the player that the disk refuses the saves, where and why, and that the game keeps trying.</summary>
internal sealed class StorageNotice : ServiceOverlay
{
    private const char BreakOpportunity = '\u200B';

    public StorageNotice(StorageProblem problem) => Add(new Dialog(TextId.StorageTitle, titleColor: Theme.Warning)
    {
        new Image(Icons.Document) { Color = Theme.Warning }.Sized(112),
        new Paragraph(TextId.StorageFolder),
        new Paragraph(Breakable(problem.Folder), Theme.Note),
        new Paragraph(Phrase.Of(NotKept(problem.Data), Phrase.Of(TextOf(problem.Cause)))),
        new ButtonRow { Button.Main(TextId.NoticeOk, Close) },
    });

    protected override void OnBack() => Close();

    protected override void OnConfirm() => Close();

    /// <summary>The text that tells the cause.</summary>
    internal static int TextOf(WriteFailure cause) => cause switch
    {
        WriteFailure.DiskFull => TextId.StorageDiskFull,
        WriteFailure.ReadOnly => TextId.StorageReadOnly,
        WriteFailure.NoPermission => TextId.StorageNoPermission,
        WriteFailure.FolderInTheWay => TextId.StorageFolderInTheWay,
        _ => TextId.StorageDiskError,
    };

    /// <summary>The text that tells what is not kept yet, into which the cause goes.</summary>
    private static int NotKept(StoredData data) =>
        data == StoredData.Services ? TextId.StorageServicesNotKept : TextId.StorageNotKept;

    /// <summary>The text that tells, after closing, what could not be saved.</summary>
    internal static int UnsavedOf(StoredData data) =>
        data == StoredData.Services ? TextId.StorageServicesUnsaved : TextId.StorageUnsaved;

    // A long path may then end a line after any of its folders rather than in the middle of a name.
    private static string Breakable(string folder) =>
        folder.Replace("/", "/" + BreakOpportunity).Replace("\\", "\\" + BreakOpportunity);

    private void Close() => Destroy();
}
