namespace Tozk.Tools;

/// <summary>Every scene, window, tab, popup and service screen, found in the code so that none is forgotten.</summary>
internal static class ScreenList
{
    private static readonly HashSet<Type> s_types = [.. typeof(GameHosting).Assembly.GetTypes().Where(IsScreen)];

    /// <summary>A game must be running.</summary>
    public static List<string> All() =>
    [
        .. s_types.Select(type => type.Name),
        .. Assets.Keys
            .Where(key => key.StartsWith("UIScreen/", StringComparison.Ordinal) || Path.GetExtension(key) == ".scene")
            .Select(key => Path.GetFileNameWithoutExtension(key)),
    ];

    /// <summary>Null for a widget that is only a part of a screen.</summary>
    public static string? NameOf(Widget widget) =>
        widget is UIScreen ? widget.Name : s_types.Contains(widget.GetType()) ? widget.GetType().Name : null;

    // A stage's popups go by their templates' names, as one class may serve several.
    private static bool IsScreen(Type type) =>
        !type.IsAbstract && type.IsAssignableTo(typeof(Widget)) && !type.IsAssignableTo(typeof(UIScreen))
        && (type.IsSubclassOf(typeof(BaseUI)) || type.IsSubclassOf(typeof(Area)) || type.IsSubclassOf(typeof(Canvas))
            || type.Name.EndsWith("Popup", StringComparison.Ordinal));
}
