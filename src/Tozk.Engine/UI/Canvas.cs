namespace Tozk.Engine;

/// <summary>A widget with the part of it that lies on the screen, and whether an ancestor clips it.</summary>
public readonly record struct ShownWidget(Widget Widget, Rect Area, bool IsClipped);

/// <summary>The root of a tree of widgets. It scales its reference resolution to fit the screen.</summary>
public class Canvas : Widget
{
    private const int MostPasses = 6;

    public Canvas()
    {
        SortingLayer = Engine.SortingLayer.UI;
        ReferenceResolution = Screen.DesignSize;
    }

    public Vector2 ReferenceResolution
    {
        get => SizeDelta;
        set => SizeDelta = value;
    }

    public override Vector2 LocalPosition
    {
        get => Screen.Size / 2;
        set { }
    }

    /// <summary>A canvas stands on the screen wherever its parent is.</summary>
    public override Matrix3x2 WorldMatrix => LocalMatrix;

    internal static List<Canvas> All => Runtime.Local<List<Canvas>>();

    /// <summary>The widgets that a frame would show now, from back to front. For tests and tools: it allocates.</summary>
    public static List<ShownWidget> ShownWidgets()
    {
        List<ShownWidget> shown = [];
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var item in new DrawList().Collect(withWorld: false))
        {
            if (item is not { Visual: Widget widget, Alpha: > 0 })
                continue;
            var (bounds, window) = (widget.Rect.Transform(item.Matrix), item.Clip?.Intersect(screen) ?? screen);
            if (bounds.IsEmpty ? window.Contains(bounds.Center) : window.Overlaps(bounds))
                shown.Add(new ShownWidget(widget, bounds.Intersect(window), IsClipped: item.Clip is not null));
        }

        return shown;
    }

    internal static void UpdateLayouts()
    {
        // A new width can change a text's height and so its parent's; a few passes settle that.
        var tree = Runtime.Current.Tree;
        for (int pass = 0; pass < MostPasses && tree.IsLayoutDirty; pass++)
        {
            tree.IsLayoutDirty = false;
            for (int i = 0; i < All.Count; i++)
                Log.Guard(All[i], static canvas => canvas.Layout());
        }
    }

    protected override void OnEnable()
    {
        All.Add(this);
        RequestLayout();
        FitToScreen();
    }

    protected override void OnFrame() => FitToScreen();

    protected override void OnDisable() => All.Remove(this);

    private void FitToScreen()
    {
        var scale = new Vector2(Math.Min(Screen.Width / Width, Screen.Height / Height));
        if (Scale != scale)
            Scale = scale;
    }
}
