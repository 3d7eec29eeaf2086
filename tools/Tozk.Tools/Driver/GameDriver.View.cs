using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Tozk.Tools;

public sealed partial class GameDriver
{
    private static readonly JsonSerializerOptions s_readableJson = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Whether a widget of that name or text is on the screen, covered or not.</summary>
    public bool IsShown(string name) => Shown(name).Count > 0;

    public void UntilShown(string name, float timeout = DefaultTimeout) => Until(() => IsShown(name), timeout, $"{name} shown");

    /// <summary>The texts of the labels on the screen, or of those within a named widget, from back to front.</summary>
    public List<string> Texts(string? within = null)
    {
        Runtime.MakeCurrent();
        var labels = Canvas.ShownWidgets().Select(shown => shown.Widget).OfType<Label>();
        if (within is not null)
        {
            labels = Shown(within) is [var parent, ..]
                ? labels.Intersect(parent.Widget.FindAll<Label>())
                : throw new DriverException($"\"{within}\" is not shown.");
        }

        return [.. labels.Select(label => label.Text).Where(text => text.Length > 0)];
    }

    /// <summary>The present frame, at so many pixels to a screen unit.</summary>
    public SKBitmap Draw(float scale = 1)
    {
        Runtime.MakeCurrent();
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale), isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        FrameRenderer.Draw(canvas, bitmap.Width, bitmap.Height);
        ThrowIfCallbackFailed();
        return bitmap;
    }

    /// <summary>Writes the present frame to a PNG file.</summary>
    public void Shot(string path, float scale = 1)
    {
        using var bitmap = Draw(scale);
        using var pixels = bitmap.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2)))
            throw new DriverException($"Could not write {path}.");
    }

    /// <summary>The game's state as one line of JSON. Rectangles are x, y, width and height in a shot: from its top left corner.</summary>
    public string Dump()
    {
        Runtime.MakeCurrent();
        var dump = new JsonObject { ["scene"] = Scenes.CurrentName, ["tick"] = Clock.Frame };
        if (GameScene.Instance is { } stage)
            DescribeStage(stage, dump);
        dump["widgets"] = new JsonArray([.. Canvas.ShownWidgets().Where(IsWorthListing).Select(Describe)]);
        return dump.ToJsonString(s_readableJson);
    }

    private static void DescribeStage(GameScene stage, JsonObject dump)
    {
        dump["status"] = $"{stage.status}";
        dump["turn"] = stage.turn;
        dump["score"] = stage.score;
        dump["balls"] = stage.ballData.totalPower;
        dump["blocks"] = BlockData.GetActiveCount();
    }

    // The engine's own widgets are mere structure unless they were given a name or say something.
    private static bool IsWorthListing(ShownWidget shown) => shown.Widget switch
    {
        Label label => label.Text.Length > 0,
        IPressable or IDraggable => true,
        var widget => widget.Name != widget.GetType().Name || widget.GetType().Assembly != typeof(Widget).Assembly,
    };

    private static JsonNode Describe(ShownWidget shown)
    {
        var (widget, area, _) = shown;
        var node = new JsonObject { ["name"] = widget.Name };
        if ((widget as Label ?? (widget is IPressable ? widget.Find<Label>() : null)) is { Text.Length: > 0 } label)
            node["text"] = label.Text;
        float[] rect = [area.X, Screen.Height - area.Max.Y, area.Width, area.Height];
        node["rect"] = new JsonArray([.. rect.Select(value => (JsonNode)(int)MathF.Round(value))]);
        if (widget is IPressable)
            node["clickable"] = WidgetFinder.PointOn([shown]) is not null;
        return node;
    }

    private List<ShownWidget> Shown(string name)
    {
        Runtime.MakeCurrent();
        return WidgetFinder.Shown(name);
    }
}
