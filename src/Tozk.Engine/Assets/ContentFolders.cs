namespace Tozk.Engine;

/// <summary>Where the content lies: beside a published program, or above a built one in the repository.</summary>
public static class ContentFolders
{
    private const string Name = "content";

    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, Name);
            if (File.Exists(Path.Combine(candidate, Config.FileName)))
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, Name);
    }
}
