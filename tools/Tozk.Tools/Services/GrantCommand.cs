/*
 * Checks its arguments and then queues one support grant in the database of the embedded services.
 * The checks in Run come first and throw a DriverException, so nothing is opened or written for a
 * bad argument. Only then is the storage opened, and it is closed again when Run ends.
 */
using System.CommandLine;
using Tozk.Embedded;

namespace Tozk.Tools;

/// <summary>Does what support would: queues a reward, which the player collects once from the options window.</summary>
internal sealed class GrantCommand : Command
{
    /// <summary>
    /// Passed on as the type, this makes the amount an index into the catalogue; it is let through
    /// without being looked up among the reward types.
    /// </summary>
    private const int CatalogueProduct = 300;

    public GrantCommand() : base("grant", "Queue a support grant for a player.")
    {
        var user = new Argument<string>("USER") { Description = "The user id that the options window shows." };
        var type = new Argument<int>("TYPE") { Description = $"A reward type (1 is ruby), or {CatalogueProduct} for a product." };
        var amount =
            new Argument<int>("AMOUNT") { Description = "The amount, the ball's id, or the product's index in the catalogue." };
        var folder = new Option<string>("--services-dir") { Description = "The embedded services' folder.", Required = true };
        foreach (var argument in new Argument[] { user, type, amount })
            Arguments.Add(argument);
        Options.Add(folder);
        SetAction(parsed => Run(
            parsed.GetRequiredValue(folder), parsed.GetRequiredValue(user), parsed.GetValue(type), parsed.GetValue(amount)));
    }

    private static void Run(string folder, string user, int type, int amount)
    {
        // A mistyped folder is refused here, before InFolder is given it.
        if (!File.Exists(Path.Combine(folder, ServiceStorage.DatabaseFile)))
            throw new DriverException($"{folder} holds no {ServiceStorage.DatabaseFile}: no game has used it yet.");
        if (user.Length != SupportTools.ShortIdLength || !user.All(char.IsAsciiHexDigit))
            throw new DriverException($"A user id is {SupportTools.ShortIdLength} hex digits.");
        // Zero is refused even if the enumeration has a member for it.
        if (type != CatalogueProduct && (type <= 0 || !Enum.IsDefined((Enums.RewardType)type)))
            throw new DriverException($"{type} is no reward type.");
        // Zero must pass, as it can be the first index of the catalogue.
        if (amount < 0)
            throw new DriverException("The amount cannot be negative.");

        using var storage = ServiceStorage.InFolder(folder);
        new SupportGrants(storage).Queue(ConstantData.GAME_ID, user, type, amount);
        Console.WriteLine($"Queued for {user}.");
    }
}
