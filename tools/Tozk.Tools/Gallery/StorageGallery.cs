namespace Tozk.Tools;

/// <summary>The notice of a disk that refuses the saves, for each cause, with a long path of either kind.</summary>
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
    ];

    private static Shot Refused(string name, string folder, WriteFailure cause) =>
        Shot.InLobby($"storage-{name}", _ => StorageHealth.Current.Refused(new StorageProblem(folder, cause)));
}
