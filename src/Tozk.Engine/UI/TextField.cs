/*
 * Edits a single line held in a label, with a placeholder that shows while it is empty. A click
 * sent by Pointer starts the editing, and OnFrame then applies typed text, Backspace and the
 * ending, in that order, so text typed in the last frame is still in what EditEnded reports.
 * Changes go through the Text setter, which keeps label, placeholder and Changed in step.
 */
using System.Globalization;

namespace Tozk.Engine;

/// <summary>One line of text that the player types. A click begins the editing; Return or a press elsewhere ends it.</summary>
public class TextField : Widget, IPressable
{
    private const float Margin = 20;
    private const float CaretWidth = 3;

    private readonly Label m_label;
    private readonly Label m_placeholder;

    public TextField(TextStyle style, TextStyle placeholderStyle, string placeholder = "")
    {
        BlocksPointer = true;
        m_placeholder = Add(new Label(placeholder, placeholderStyle with { Wraps = false }).Stretch(Margin, 0, Margin, 0));
        m_label = Add(new Label("", style with { Wraps = false }).Stretch(Margin, 0, Margin, 0));
        m_label.Add(new Caret(this));
    }

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public string Text
    {
        get => m_label.Text;
        set
        {
            if (m_label.Text == value)
                return;
            m_label.Text = value;
            m_placeholder.Enabled = value.Length == 0;
            Changed?.Invoke(value);
        }
    }

    public int MaxLength { get; set; } = 32;

    /// <summary>Which typed characters are taken.</summary>
    public Func<char, bool> Accepts { get; set; } = character => !char.IsControl(character);

    public bool IsEditing { get; private set; }

    public void BeginEdit() => Input.WantsText = IsEditing = true;

    public void EndEdit()
    {
        if (!IsEditing)
            return;
        IsEditing = false;
        // Fields share this flag, so it stays set while another is editing. IsEditing is cleared
        // first, or this field would count itself.
        Input.WantsText = Scenes.FindAll<TextField>().Exists(other => other.IsEditing);
        EditEnded?.Invoke(Text);
    }

    void IPressable.OnPointerDown() { }

    void IPressable.OnPointerUp() { }

    void IPressable.OnPointerClick() => BeginEdit();

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;
        foreach (var rune in Input.TypedText.EnumerateRunes())
            Append(rune.ToString());
        // Cuts at the start of the last text element: "a", "e" and a combining accent give starts
        // 0 and 1, so "a" remains. Empty text has no starts to index.
        if (Input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (Input.WasEnterPressed || (Input.WasPressed(0) && Pointer.Hovered != this))
            EndEdit();
    }

    protected override void OnDisable() => EndEdit();

    private void Append(string character)
    {
        // Lengths are in UTF-16 units: an emoji of two units does not fit at 31 of 32, and is
        // refused whole.
        if (Text.Length + character.Length <= MaxLength && character.All(Accepts))
            Text += character;
    }

    private sealed class Caret(TextField field) : Visual
    {
        protected override void Draw(Painter painter)
        {
            // Shown for the first 0.6 of each second.
            if (!field.IsEditing || Clock.RealTime % 1 > 0.6)
                return;
            var line = field.m_label.TextRect;
            painter.Fill(new Rect(line.Max.X + CaretWidth, line.Y, CaretWidth, line.Height), field.m_label.Color);
        }
    }
}
