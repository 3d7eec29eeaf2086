namespace Tozk.Engine;

/// <summary>The text that the game last copied. The window's host passes it on to the system.</summary>
public static class Clipboard
{
    public static event Action<string>? Copied
    {
        add => Own.Copied += value;
        remove => Own.Copied -= value;
    }

    public static string Text
    {
        get => Own.Text;
        set
        {
            Own.Text = value;
            Own.Copied?.Invoke(value);
        }
    }

    private static State Own => Runtime.Local<State>();

    private sealed class State
    {
        public string Text = "";
        public Action<string>? Copied;
    }
}
