using System.Text.RegularExpressions;

namespace Kestrav.MoreGame;

/// <summary>The content server's images, kept in the data folder under their own file names.</summary>
internal static partial class MoreImageCache
{
    /// <summary>
    /// Where the image is kept; null for anything but a plain image name, which could leave the folder or replace a save.
    /// </summary>
    public static string? PathOf(string address)
    {
        string name = address[(address.LastIndexOf('/') + 1)..];
        return PlainImageName().IsMatch(name) ? Path.Combine(Runtime.Current.Options.DataFolder, name) : null;
    }

    /// <summary>Downloads, all at once, the images that are not kept yet.</summary>
    public static IEnumerator<Wait> Fetch(IEnumerable<(string Address, string Path)> images)
    {
        var http = Runtime.Service<IHttp>();
        var missing = images.DistinctBy(image => image.Path).Where(image => !File.Exists(image.Path));
        foreach (var (path, call) in missing.Select(image => (image.Path, http.Get(image.Address))).ToList())
        {
            yield return call.Completion;
            if (call.Error is null)
                OnDisk(path, () => File.WriteAllBytes(path, call.Body));
            else
                Log.Error($"connection error : {call.Error}");
        }
    }

    /// <summary>Null when the file is missing or holds no picture.</summary>
    public static Sprite? Load(string path)
    {
        Sprite? picture = null;
        if (File.Exists(path))
            OnDisk(path, () => picture = Sprite.Decode(File.ReadAllBytes(path), Path.GetFileName(path)));
        return picture;
    }

    /// <summary>
    /// Whether the file holds a picture. One that does not is deleted, so that the next start downloads it again.
    /// </summary>
    public static bool Verify(string path)
    {
        if (Load(path) is not null)
            return true;
        OnDisk(path, () => File.Delete(path));
        return false;
    }

    private static void OnDisk(string path, Action access)
    {
        try
        {
            Directory.CreateDirectory(Runtime.Current.Options.DataFolder);
            access();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not use {path}: {error.Message}");
        }
    }

    [GeneratedRegex(@"\A(?!(?i:con|prn|aux|nul|com\d|lpt\d)\.)[A-Za-z0-9_][A-Za-z0-9_.@-]{0,99}\.(png|webp)\z")]
    private static partial Regex PlainImageName();
}
