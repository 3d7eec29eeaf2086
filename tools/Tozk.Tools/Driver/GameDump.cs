/*
 * Builds a one-line JSON snapshot of the scene, the stage and the widgets on the screen. It reads
 * the game's statics, so the wanted runtime must be current first, as GameDriver.Dump sees to.
 * Take writes the top-level values itself and leaves the player, stage, blocks and widgets to the
 * Describe overloads, through ArrayOf where there are several.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tozk.Tools;

/// <summary>Describes the running game without changing it: it asks for no <c>Instance</c> that would be created.</summary>
internal static class GameDump
{
    private static readonly JsonSerializerOptions s_readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The state as one line of JSON. A rectangle is x, y, width and height from a shot's top left corner.</summary>
    public static string Take()
    {
        // Null outside a stage is no error here, unlike in GameDriver.Stage: the stage's entries
        // are then written as null.
        var stage = GameScene.Instance;
        return new JsonObject
        {
            ["scene"] = Scenes.CurrentName,
            ["tick"] = Clock.Frame,
            ["status"] = stage?.status.ToString(),
            ["turn"] = stage?.turn,
            ["score"] = stage?.score,
            ["balls"] = stage?.ballData.totalPower,
            ["blocks"] = stage is null ? null : BlockData.GetActiveCount(),
            ["wallet"] = Singleton<PlayerData>.Registered is { } player ? Describe(player) : null,
            ["board"] = stage is null ? null : Describe(stage),
            ["widgets"] = ArrayOf(Canvas.ShownWidgets().Where(IsWorthListing), Describe),
        }.ToJsonString(s_readable);
    }

    private static JsonArray ArrayOf<T>(IEnumerable<T> items, Func<T, JsonNode> describe) => new([.. items.Select(describe)]);

    private static JsonObject Describe(PlayerData player) =>
        new() { ["ruby"] = player.ruby, ["coin"] = player.coin, ["hearts"] = Singleton<PlayUsable>.Registered?.Usable };

    /// <summary>
    /// The pools also hold inactive balls and blocks, which must be filtered out.
    /// </summary>
    private static JsonObject Describe(GameScene stage) => new()
    {
        ["balls"] = ArrayOf(
            stage.ballData.pool.Where(ball => ball.Active),
            ball => new JsonArray(ball.Position.X, ball.Position.Y)),
        ["blocks"] = ArrayOf(BlockData.Pool.Where(block => block.isActive), Describe),
    };

    private static JsonObject Describe(BlockController block) =>
        new() { ["id"] = block.id.ToString(), ["x"] = block.position.x, ["y"] = block.position.y, ["hp"] = block.hp };

    private static JsonObject Describe(ShownWidget shown)
    {
        var (widget, area, _) = shown;
        var node = new JsonObject { ["name"] = widget.Name };
        // A pressable widget without text of its own takes that of a label inside it; an empty
        // text leaves the entry out.
        if ((widget as Label ?? (widget is IPressable ? widget.Find<Label>() : null)) is { Text.Length: > 0 } label)
            node["text"] = label.Text;
        // Screen units run upward, so the top edge is Max.Y: at height 1000, an area reaching up
        // to 800 gets y 200.
        node["rect"] = ArrayOf([area.X, Screen.Height - area.Max.Y, area.Width, area.Height], value => (int)MathF.Round(value));
        // The same test as Click uses, but for this moment only, whereas Click retries for a
        // second.
        if (widget is IPressable)
            node["clickable"] = WidgetFinder.PointOn([shown]) is not null;
        return node;
    }

    // A button's parts and the engine's own widgets are mere structure, unless they were given a name or say something.
    private static bool IsWorthListing(ShownWidget shown) => shown.Widget switch
    {
        Label label => label.Text.Length > 0,
        IPressable or IDraggable => true,
        var widget when widget.Name != widget.GetType().Name => true,
        var widget => widget.GetType().Assembly != typeof(Widget).Assembly && widget.FindInParents<IPressable>() is null,
    };
}
