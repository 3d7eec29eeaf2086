namespace Tozk.Game;

/// <summary>The window of every cheat screen and panel: a list of rows that scrolls once it outgrows the screen.</summary>
public sealed class CheatSheet : Widget
{
    private const float MostHeight = 1040;

    private readonly Column m_rows = new(10);
    private readonly ScrollView m_view;
    private readonly string m_assignError;

    /// <param name="assignError">The notice of a control whose row lacks a field that it needs.</param>
    public CheatSheet(string title, Action onClose, string assignError = "Inspector Assign Error")
    {
        m_assignError = assignError;
        m_view = new ScrollView(m_rows).Wide();
        this.Stretch().With(new Dialog(title, onClose, width: 684, titleColor: Theme.Violet) { m_view }.Named(title));
    }

    /// <summary>Shows a notice with a ready text.</summary>
    public static void Tell(string text) => NoticeUIInstance.Instance.Display(text);

    /// <summary>Gives the condition back, and tells the complaint when it does not hold.</summary>
    public static bool Require(bool condition, string complaint)
    {
        if (!condition)
            Tell(complaint);
        return condition;
    }

    public Widget Add(CheatRow row) => m_rows.Add(row.Build(Run));

    protected override void Arrange() => m_view.Height = Math.Min(m_rows.Height, MostHeight);

    private void Run(Action<ParamCheat> handler, ParamCheat param)
    {
        try
        {
            handler(param);
        }
        catch (ParamCheat.UnassignedException)
        {
            Tell(m_assignError);
        }
    }
}
