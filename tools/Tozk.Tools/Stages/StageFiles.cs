/*
 * Maps a stage to its content file and reads or writes that file, along with the tables derived
 * from the stages and hit points. Every path is a content key joined to the folder that
 * ContentFolders finds. The header table is built by reading the stage files back from disk, so it
 * has to be written after them.
 */
namespace Tozk.Tools;

/// <summary>Where the stages lie in the content.</summary>
internal static class StageFiles
{
    private const string Folder = "MapToolSave";

    /// <summary>
    /// The chapter is that of the map, so replayed chapters share one file. The role's character is
    /// part of the name, so a stage that changes its role also changes its key.
    /// </summary>
    public static string KeyOf(StageId stage)
    {
        var role = Curriculum.RoleOf(stage);
        string extension = role == StageRole.Picture ? PictureText.Extension : ".txt";
        return $"{Folder}/{stage.Map.Chapter}_{stage.Stage}_{(char)role}{extension}";
    }

    /// <exception cref="ContentException">The stage has no file.</exception>
    public static TextAsset Read(StageId stage)
    {
        string key = KeyOf(stage), path = PathOf(key);
        return File.Exists(path) ? new TextAsset(key, File.ReadAllText(path)) : throw new ContentException(key, "it is missing.");
    }

    /// <summary>Replaces the stage's file, whatever type it was.</summary>
    public static void Write(StageId stage, string text, string? preview)
    {
        if (preview is not null)
            File.WriteAllText(PathOf($"Artmap/Img_Stage_{stage.Chapter}_{stage.Stage}.svg"), preview);
        string path = PathOf(KeyOf(stage));
        File.WriteAllText(path, text);
        // A file left from another role would lie beside the new one, so it is deleted, but only
        // once the new text is written. The underscore before the asterisk keeps 1_1 from matching
        // 1_10.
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

    /// <summary>Lists the header of every grid map under its number in the order of play.</summary>
    public static void WriteHeaderTable() => File.WriteAllText(PathOf("RawData/MapHadData.txt"), string.Concat(
        from stage in StageId.Mapped
        where Curriculum.RoleOf(stage) != StageRole.Picture && File.Exists(PathOf(KeyOf(stage)))
        let map = MapText.Parse(Read(stage))
        select $"{stage.Index + 1},{map.ball},{map.lineHp}\r\n"));

    private static string PathOf(string key) => Path.Combine(ContentFolders.Find(), key);
}
