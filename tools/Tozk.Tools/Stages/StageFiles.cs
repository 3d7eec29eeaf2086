namespace Tozk.Tools;

/// <summary>Where the stages lie in the content.</summary>
internal static class StageFiles
{
    private const string Folder = "MapToolSave";

    public static string KeyOf(StageId stage)
    {
        var role = Curriculum.RoleOf(stage);
        return $"{Folder}/{stage.Map.Chapter}_{stage.Stage}_{(char)role}{(role == StageRole.Picture ? PictureText.Extension : ".txt")}";
    }

    /// <exception cref="ContentException">The stage has no file.</exception>
    public static TextAsset Read(StageId stage)
    {
        string key = KeyOf(stage);
        return File.Exists(PathOf(key)) ? new TextAsset(key, File.ReadAllText(PathOf(key))) : throw new ContentException(key, "it is missing.");
    }

    /// <summary>Replaces the stage's file, whatever type it was.</summary>
    public static void Write(StageId stage, string text, string? preview)
    {
        if (preview is not null)
            File.WriteAllText(PathOf($"Artmap/Img_Stage_{stage.Chapter}_{stage.Stage}.svg"), preview);
        string path = PathOf(KeyOf(stage));
        File.WriteAllText(path, text);
        foreach (string other in Directory.GetFiles(PathOf(Folder), $"{stage.Chapter}_{stage.Stage}_*"))
        {
            if (Path.GetFileName(other) != Path.GetFileName(path))
                File.Delete(other);
        }
    }

    public static void WriteTables()
    {
        foreach (int table in new[] { HitPoints.UsualTable, HitPoints.PuzzleTable })
            File.WriteAllText(PathOf($"{DataManager.IdHpPrefix}{table}.txt"), HitPoints.TableText(table));
        File.WriteAllText(PathOf($"{DataManager.LineHpPrefix}{HitPoints.TowerTable}.txt"), HitPoints.TowerTableText);
    }

    private static string PathOf(string key) => Path.Combine(ContentFolders.Find(), key);
}
