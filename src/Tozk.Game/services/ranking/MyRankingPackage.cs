namespace Tozk.Game;

/// <summary>The player's own leaderboard record, which is saved as the document "Ranking".</summary>
public sealed class MyRankingPackage
{
    public MyRankingPackage() { }

    /// <summary>Reads a record. One from before there were scores holds only its two versions.</summary>
    public MyRankingPackage(string json)
    {
        var document = SaveDocument.Parse(json);
        (version, saveVersion) = (document["version"].ToInt(), document["saveVersion"].ToLong());
        try
        {
            (score, oldReceiveable, oldPosition) =
                (document["score"].ToInt(), document["oldReceive"].ToInt() != 0, document["oldPosition"].ToInt());
        }
        catch (Exception error) when (SaveDocument.IsDamage(error))
        {
            Log.Info("Save Data is Change.");
        }
    }

    /// <summary>The season that the player is registered for.</summary>
    public int version { get; set; }

    public int score { get; set; }

    /// <summary>A reward of the season before is waiting.</summary>
    public bool oldReceiveable { get; set; }

    /// <summary>The final position in the season before, from 0; -1 for none.</summary>
    public int oldPosition { get; set; } = -1;

    /// <summary>Counts the saves; of two copies the higher wins.</summary>
    public long saveVersion { get; set; }

    public string ToJsonData() => new SaveDocument
    {
        ["version"] = version,
        ["saveVersion"] = saveVersion,
        ["score"] = score,
        ["oldReceive"] = oldReceiveable ? 1 : 0,
        ["oldPosition"] = oldPosition,
    }.ToString();
}
