/*
 * Shows the chosen option on the button itself and builds the list anew at each opening, so it
 * reflects the current options and choice. The list lives on a canvas of its own in the scene,
 * which a choice, a click outside it or disabling the button destroys.
 */
namespace Tozk.Game;

/// <summary>A button that shows one of several options and opens a list of them all.</summary>
public sealed class Dropdown : Button
{
    private const float RowHeight = Theme.Target;
    private const int MostRowsShown = 6;

    private Canvas? m_menu;

    public Dropdown(IReadOnlyList<string> options, Action<int>? onChanged = null)
        : base(Theme.Neutral, null, "", Icons.ChevronDown, Theme.Number)
    {
        this.Sized(300, 76);
        Options = options;
        Changed = onChanged;
        // Open is an instance method, which cannot be passed to the base constructor, so it is
        // attached here.
        Clicked += Open;
    }

    /// <summary>Raised by the player's choice, and not by setting <see cref="Index"/>.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        // New options reset the choice to the first one without raising Changed.
        set
        {
            field = value;
            Index = 0;
        }
    }

    public int Index
    {
        get;
        set
        {
            // The inner Max keeps the upper bound at 0 for an empty list, where Count - 1 would be
            // -1 and Clamp would throw; the label then becomes empty.
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            Label.Text = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    protected override void OnDisable() => Shut();

    private void Open()
    {
        var rows = new Column().With([.. Options.Select(RowFor)]);
        // Nine options get the height of six rows, and the rest are reached by scrolling.
        float height = Math.Min(Options.Count, MostRowsShown) * RowHeight;
        float top = Math.Clamp(Screen.Height - ScreenRect.Y, Theme.Margin, Screen.Height - height - Theme.Margin);
        var outside = new Dimmer(0.3f);
        outside.Clicked += Shut;
        m_menu = Scenes.Add(new Canvas
        {
            outside,
            new Widget { Ground.Panel(20), new ScrollView(rows).Stretch() }.Place(ScreenRect.X, top, Width, height),
        });
        m_menu.SortingLayer = Engine.SortingLayer.Overlay;
    }

    private Clickable RowFor(string option, int index)
    {
        var style = Theme.Number.In(index == Index ? Theme.Gold : Theme.Text);
        return new Clickable(() => Choose(index)) { new Caption(option, style).Stretch(8) }.Named(option).Wide().Tall(RowHeight);
    }

    /// <summary>
    /// Index is set before Changed is raised, so handlers already read the new choice.
    /// </summary>
    private void Choose(int index)
    {
        Shut();
        Index = index;
        Changed?.Invoke(index);
    }

    private void Shut() => m_menu?.Destroy();
}
