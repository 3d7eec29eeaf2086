namespace Tozk.Tools;

/// <summary>
/// The notice of a disk that refuses the saves, for each cause, with a long path of either kind, and of one that refuses only
/// the services' data.
/// </summary>
internal sealed class StorageGallery : IGallerySet
{
    private const string UnixFolder = "/home/player/.local/share/Tozk/game/Defult";
    private const string WindowsFolder = @"C:\Users\player\AppData\Local\Tozk\services";

    public IEnumerable<Shot> Shots() =>
    [
        Refused("full", UnixFolder, WriteFailure.DiskFull),
        Refused("read-only", UnixFolder, WriteFailure.ReadOnly),
        Refused("no-permission", WindowsFolder, WriteFailure.NoPermission),
        Refused("disk-error", WindowsFolder, WriteFailure.DiskError),
        Refused("folder-in-the-way", UnixFolder, WriteFailure.FolderInTheWay),
        Refused("services-full", WindowsFolder, WriteFailure.DiskFull, StoredData.Services),
    ];

    private static Shot Refused(string name, string folder, WriteFailure cause, StoredData data = StoredData.Progress) =>
        Shot.InLobby($"storage-{name}", _ => StorageHealth.Current.Refused(
            Path.Combine(folder, "refused.json"), new StorageProblem(folder, cause, data)));
}
