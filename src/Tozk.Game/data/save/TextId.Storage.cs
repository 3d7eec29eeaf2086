/*
 * Numbers the texts that StorageNotice shows and StorageWatch hands over at quitting, picked by
 * write failure and kind of data.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int StorageTitle = 10140;
    public const int StorageFolder = 10141;
    public const int StorageNotKept = 10142;
    public const int StorageDiskFull = 10143;
    public const int StorageReadOnly = 10144;
    public const int StorageNoPermission = 10145;
    /// <summary>
    /// Also the fallback for a failure that TextOf does not list.
    /// </summary>
    public const int StorageDiskError = 10146;
    public const int StorageUnsaved = 10147;
    public const int StorageKept = 10148;
    public const int StorageServicesNotKept = 10149;
    public const int StorageServicesUnsaved = 10150;
    public const int StorageFolderInTheWay = 10151;
}
