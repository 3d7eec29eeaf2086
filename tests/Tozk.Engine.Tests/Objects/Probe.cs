/*
 * A component that makes its callbacks visible to tests. Each override goes through Note, which
 * writes to a journal shared by the probes of one game and then runs the action that On holds for
 * that callback, if there is one.
 */
namespace Tozk.Engine.Tests;

/// <summary>Notes each of its callbacks in the game's journal as "name.callback", and may act in one.</summary>
internal sealed class Probe : Component
{
    public Probe(string name) => Name = name;

    /// <summary>
    /// Keyed by the name passed to Note, so gaining and losing the focus are separate, as "focus"
    /// and "blur".
    /// </summary>
    public Dictionary<string, Action> On { get; } = [];

    private static List<string> Journal => Runtime.Local<List<string>>();

    /// <summary>What was noted since the last call.</summary>
    public static string TakeJournal()
    {
        string text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnQuit() => Note("quit");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        // Written before the action runs, so the entry is there even if the action throws or takes
        // the journal.
        Journal.Add($"{Name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
