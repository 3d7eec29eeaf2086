using System.Text.Json;

namespace Tozk.Game;

/// <summary>The transactions that this device has granted and the store has not closed yet.</summary>
internal static class Receipts
{
    private const string Key = "receipts";

    public static bool Contains(string transactionId) => Load().Contains(transactionId);

    public static void Add(string transactionId) => Save([.. Load(), transactionId]);

    public static void Remove(string transactionId) => Save([.. Load().Except([transactionId])]);

    private static string[] Load() =>
        SaveManager.Instance.LoadDeviceData(Key, text => JsonSerializer.Deserialize<string[]>(text) ?? []) ?? [];

    private static void Save(string[] ids) => SaveManager.Instance.SetDeviceData(Key, JsonSerializer.Serialize(ids));
}
