using System.Buffers.Binary;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tozk.Game;

/// <summary>The player's own leaderboard record, which is saved as the document "Ranking".</summary>
public sealed class MyRankingPackage
{
    public MyRankingPackage() { }

    /// <exception cref="FormatException">The text is no record.</exception>
    public MyRankingPackage(string json)
    {
        var document = ParseObject(json);
        if (Bytes(document, "version", 4) is not { } season || Bytes(document, "saveVersion", 8) is not { } saves)
            throw new FormatException("The ranking record has no version.");
        (version, saveVersion) = (Int(season), BinaryPrimitives.ReadInt64LittleEndian(saves));

        if ((Bytes(document, "score", 4), Bytes(document, "oldReceive", 4), Bytes(document, "oldPosition", 4))
            is ({ } points, { } waiting, { } position))
            (score, oldReceiveable, oldPosition) = (Int(points), Int(waiting) != 0, Int(position));
        else
            Log.Info("Save Data is Change.");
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

    public string ToJsonData() => new JsonObject
    {
        ["version"] = Convert.ToBase64String(Conversion.IntToBytes(version)),
        ["saveVersion"] = Convert.ToBase64String(Conversion.LongToBytes(saveVersion)),
        ["score"] = Convert.ToBase64String(Conversion.IntToBytes(score)),
        ["oldReceive"] = Convert.ToBase64String(Conversion.IntToBytes(oldReceiveable ? 1 : 0)),
        ["oldPosition"] = Convert.ToBase64String(Conversion.IntToBytes(oldPosition)),
    }.ToJsonString();

    private static int Int(byte[] bytes) => BinaryPrimitives.ReadInt32LittleEndian(bytes);

    private static byte[]? Bytes(JsonObject? document, string key, int count)
    {
        byte[] bytes = new byte[8];
        return Convert.TryFromBase64String($"{document?[key]}", bytes, out int read) && read >= count ? bytes : null;
    }

    private static JsonObject? ParseObject(string json)
    {
        try
        {
            return JsonNode.Parse(json) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
