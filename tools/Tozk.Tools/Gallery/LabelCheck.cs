/*
 * Looks through the current scene for text that is cut, too small or off the sides of the screen.
 * Findings joins two searches: enabled labels that do not fit, even when out of sight, and shown
 * widgets that FaultOf judges. Repeated messages are merged.
 */
namespace Tozk.Tools;

/// <summary>Finds the labels of the running game that a player could not read.</summary>
public static class LabelCheck
{
    private const float SmallestSize = 16;
    private const float Slack = 0.05f;

    public static List<string> Findings()
    {
        // Those scrolled out of sight must fit too.
        var cut = Scenes.FindAll<Label>()
            .Where(label => label.Enabled && !label.Fits)
            .Select(label => Say(label, "does not fit"));
        return [.. cut.Concat(Canvas.ShownWidgets().Select(FaultOf).OfType<string>()).Distinct()];
    }

    private static string? FaultOf(ShownWidget shown)
    {
        if (shown.Widget is not Label { Text.Length: > 0 } label || label.Scale == Vector2.Zero)
            return null;
        // The determinant is the change in area, so its root is the change in length. At a scale
        // of 0.5 it is 0.25, the root is 0.5, and size 30 is drawn at 15, which is reported. Abs
        // covers mirrored labels.
        float size = label.FittedSize * MathF.Sqrt(Math.Abs(label.WorldMatrix.GetDeterminant()));
        if (size < SmallestSize - Slack)
            return Say(label, $"is drawn at {size:0.#} units, below {SmallestSize}");
        var lines = label.TextRect.Transform(label.WorldMatrix);
        bool overhangs = lines.X < -Slack || lines.Max.X > Screen.Width + Slack;
        return overhangs && !shown.IsClipped ? Say(label, "runs off the screen") : null;
    }

    private static string Say(Label label, string fault) =>
        $"\"{label.Text.ReplaceLineEndings(" ")}\" {fault} ({WidgetFinder.PathOf(label)})";
}
