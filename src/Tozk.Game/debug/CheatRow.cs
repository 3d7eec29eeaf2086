/*
 * Describes a debug row in chained calls, then builds its widgets when CheatSheet.Add calls Build.
 * Every button gets a ParamCheat over the row's shared input, dropdown and toggle lists, so a
 * handler works on the fields as they stand when it is pressed. Presses go through the run
 * callback, which lets CheatSheet turn a missing field into a notice.
 */
namespace Tozk.Game;

/// <summary>
/// Describes one row of a <see cref="CheatSheet"/>: a title, the fields to fill in, and the buttons that act on them.
/// </summary>
public sealed class CheatRow(string title)
{
    private const float TitleWidth = 168;
    private const int MostBesideTitle = 3;

    // Short enough that no sum or date made from it overflows.
    private const int UsualDigits = 6;

    private readonly List<Widget> m_fields = [];
    private readonly List<InputBox> m_inputs = [];
    private readonly List<Dropdown> m_dropdowns = [];
    private readonly List<Toggle> m_toggles = [];
    private readonly List<Control> m_controls = [];

    public CheatRow Input(string name, int digits = UsualDigits) =>
        Field(m_inputs, new InputBox(name, Theme.Number) { MaxLength = digits }.Named(name));

    public CheatRow Choice(string name, params string[] options)
    {
        var dropdown = new Dropdown(options).Named(name);
        dropdown.Label.Style = Theme.Small;
        return Field(m_dropdowns, dropdown, share: 2);
    }

    /// <summary>A choice among an enumeration's values, which must count from 0.</summary>
    public CheatRow Choice<T>(string name) where T : struct, Enum =>
        Choice(name, [.. Enum.GetNames<T>().Where(option => option != "NUM")]);

    public CheatRow Check(string name)
    {
        var box = new CheckBox().Named(name);
        // Does not go through Field, because handlers need the bare box while the row shows it
        // together with its caption.
        m_toggles.Add(box);
        m_fields.Add(new Row { box, new Caption(name, Theme.Note.Left()).Tall(Theme.Target).Growing() }.Growing(1.3f));
        return this;
    }

    public CheatRow Button(string label, Action<ParamCheat> handler, int sign = 0, bool flag = false) =>
        Bind(new(label, Theme.Second, handler, sign, flag));

    public CheatRow Button(string label, Action handler) => Button(label, _ => handler());

    /// <summary>"Add" and "Take": the handler with either sign.</summary>
    public CheatRow Signed(Action<ParamCheat> handler) =>
        Bind(new("Add", Theme.Main, handler, Sign: 1)).Bind(new("Take", Theme.Warning, handler, Sign: -1));

    /// <summary>"On" and "Off": the handler with either flag. "On" has the sign 1 as well.</summary>
    public CheatRow Flagged(Action<ParamCheat> handler) =>
        Bind(new("On", Theme.Main, handler, Sign: 1, Flag: true)).Bind(new("Off", Theme.Warning, handler));

    /// <summary>Two buttons that only count the input down and up, never below 0.</summary>
    public CheatRow Steps(int step, bool dropsMinus = true)
    {
        return Bind(new($"-{step}", Theme.Neutral, Step, Sign: -1)).Bind(new($"+{step}", Theme.Neutral, Step, Sign: 1));

        // With a step of 10, an input of 5 goes down to 0 or up to 15. With dropsMinus, -5 is read
        // as 5 and goes up to 15; without it, -5 goes up to 5.
        void Step(ParamCheat param) =>
            param.Input.Text = $"{Math.Max(0, (dropsMinus ? Math.Abs(param.Number) : param.Number) + param.Sign * step)}";
    }

    internal Widget Build(Action<Action<ParamCheat>, ParamCheat> run)
    {
        List<Widget> cells = [.. m_fields, .. m_controls.Select(control => ButtonFor(control, run))];
        // Two or more dropdowns leave room for only two fields beside the title.
        int mostFields = m_dropdowns.Count > 1 ? MostBesideTitle - 1 : MostBesideTitle;
        // Up to three cells, buttons included, fit beside the title. Otherwise only fields stay
        // there and the rest moves to a second line: one input and four buttons make five cells,
        // so the input stays and the buttons go below. With four buttons and no field, the title
        // stands alone.
        int beside = cells.Count <= MostBesideTitle ? cells.Count : Math.Min(m_fields.Count, mostFields);
        var card = new Column(6) { Ground.Well(20) }.Named(title).Wide().Padded(8);
        card.Add(Line([new Caption(title, Theme.Small.Left()).Sized(TitleWidth, Theme.Target), .. cells[..beside]]));
        if (beside < cells.Count)
            card.Add(Line([.. cells[beside..]]));
        return card;
    }

    private static Row Line(Component[] cells) => new Row(8).Wide(14).Tall(Theme.Target).With(cells);

    private Button ButtonFor(Control control, Action<Action<ParamCheat>, ParamCheat> run)
    {
        // The lists are shared and not copied, while Sign and Flag belong to this one button.
        var param = new ParamCheat
        {
            Inputs = m_inputs,
            Dropdowns = m_dropdowns,
            Toggles = m_toggles,
            Sign = control.Sign,
            Flag = control.Flag,
        };
        return new Button(control.Color, () => run(control.Handler, param), control.Label, style: Theme.Small) { param }
            .Named(control.Label).Tall(Theme.Target).Growing();
    }

    /// <summary>
    /// Enters the field twice: in the list of its kind, which handlers read, and in m_fields, which
    /// sets its place on the row. The order of the calls decides both positions.
    /// </summary>
    private CheatRow Field<T>(List<T> kind, T field, float share = 1) where T : Widget
    {
        kind.Add(field);
        m_fields.Add(field.Tall(Theme.Target).Growing(share));
        return this;
    }

    private CheatRow Bind(Control control)
    {
        m_controls.Add(control);
        return this;
    }

    /// <summary>
    /// Sign and Flag let one handler serve several buttons, as when Signed binds it with 1 and -1.
    /// </summary>
    private sealed record Control(string Label, Color Color, Action<ParamCheat> Handler, int Sign = 0, bool Flag = false);
}
