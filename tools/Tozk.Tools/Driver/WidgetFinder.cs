namespace Tozk.Tools;

/// <summary>
/// Finds widgets as scripts and tests name them: by their name or a label's text, after any ancestors' names that tell
/// several apart, as in "PausePopup/Close".
/// </summary>
internal static class WidgetFinder
{
    private static readonly float[] s_probes = [0.5f, 0.25f, 0.75f, 0.1f, 0.9f];

    public static string PathOf(Component component) =>
        component is Canvas || component.Parent is null ? component.Name : $"{PathOf(component.Parent)}/{component.Name}";

    /// <summary>The shown widgets that the name may mean: the front-most first, but all names before any text.</summary>
    public static List<ShownWidget> Shown(string name) => Canvas.ShownWidgets()
        .Where(shown => Matches(shown.Widget, name))
        .Reverse()
        .OrderBy(shown => HasText(shown.Widget, name))
        .ToList();

    public static bool Matches(Widget widget, string name)
    {
        if (widget.Name == name || HasText(widget, name))
            return true;
        string[] steps = name.Split('/');
        if (widget.Name != steps[^1] && !HasText(widget, steps[^1]))
            return false;
        int next = steps.Length - 2;
        for (var ancestor = widget.Parent; ancestor is not null && next >= 0; ancestor = ancestor.Parent)
            next -= ancestor.Name == steps[next] ? 1 : 0;
        return next < 0;
    }

    /// <summary>A point at which a press reaches the first of the widgets that is not covered.</summary>
    public static Vector2? PointOn(IEnumerable<ShownWidget> candidates)
    {
        foreach (var (widget, area, _) in candidates)
        {
            foreach (var point in s_probes.SelectMany(y => s_probes.Select(x => area.Min + area.Size * new Vector2(x, y))))
            {
                if (Pointer.WidgetAt(point) is { } hit && Reaches(hit, widget))
                    return point;
            }
        }

        return null;
    }

    public static string WhyUnreachable(string name, List<ShownWidget> candidates)
    {
        if (candidates is [var first, ..])
        {
            return Pointer.WidgetAt(first.Area.Center) is { } cover && !IsWithin(first.Widget, cover)
                ? $"it is covered by {PathOf(cover)}"
                : "it takes no presses";
        }

        var known = Scenes.FindAll<Widget>(includeInactive: true).FindAll(widget => Matches(widget, name));
        if (known.Count > 0)
            return known.Exists(widget => widget.IsRunning) ? "it is faded out, clipped or off the screen" : "it is hidden";
        var pressable = Canvas.ShownWidgets().Where(shown => shown.Widget is IPressable).Select(shown => shown.Widget.Name);
        return $"there is no such widget; scene \"{Scenes.CurrentName}\" shows {string.Join(", ", pressable.Distinct())}";
    }

    private static bool HasText(Widget widget, string text) => widget is Label label && label.Text == text;

    // A press on a button's caption is a press on the button.
    private static bool Reaches(Widget hit, Widget wanted) =>
        IsWithin(hit, wanted) || (wanted.FindInParents<IPressable>() is { } button && hit.FindInParents<IPressable>() == button);

    private static bool IsWithin(Component? component, Component ancestor) =>
        component is not null && (component == ancestor || IsWithin(component.Parent, ancestor));
}
