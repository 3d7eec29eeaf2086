using static Tozk.Tools.Instrument;

namespace Tozk.Tools;

/// <summary>
/// The recipe of every effect. All keep to C, D, E, G and A, so that any of them sound well together and over the music.
/// </summary>
internal static class SoundEffects
{
    // How loud a clip's loudest moment is, in decibels: the more often it is heard, the softer.
    private const double Patter = -21;
    private const double Cue = -18;
    private const double Fanfare = -15;

    // For the clips that the game plays at half volume.
    private const double Doubled = 6;

    private static readonly string[] s_compliments =
    [
        "C5 E5 G5",
        "D5 E5 G5 A5",
        "E5 G5 A5 C6",
        "E5 G5 A5 C6 D6",
        "C5 E5 G5 C6 D6 E6",
        "C5 E5 G5 A5 C6 D6 E6 G6",
    ];

    public static IEnumerable<(string Name, Func<Track> Record)> All =>
        [.. Board, .. Items, .. Stage, .. Compliments, .. Interface];

    // A hit does not restart its clip, so the length of the two hit clips sets the pace of a volley's patter.
    private static (string, Func<Track>)[] Board =>
    [
        ("Block_Crash_N", () => new Track(0.08).Chord(0, Wood, "G5", 0.05).Chord(0, Wood, "C5", 0.05, 0.45).Master(Patter)),
        ("Block_Crash_A", () => new Track(0.08).Chord(0, Wood, "A5", 0.05).Chord(0, Wood, "E6", 0.05, 0.3).Master(Patter)),
        ("Block_Break", () => new Track(0.6).Glide(0, Drum, "G3", "C2", 0.16).Air(0, 0.45, 1800, 180, 0.9)
            .Phrase(0.02, Marimba, "C5 G5 E5", 0.045, 0.22).InRoom(0.15f).Master(Fanfare + Doubled)),
        ("Block_Break_A", () => new Track(0.35).Glide(0, Bubble, "C5", "C6", 0.04).Phrase(0.03, Marimba, "E6 G6", 0.04, 0.4)
            .Air(0, 0.1, 3000, 1500, 0.2).Master(Cue + Doubled)),
        ("Object_Add_Ball", () => new Track(0.4).Glide(0, Bubble, "G4", "G5", 0.05).Phrase(0.06, Marimba, "C6", 0.08, 0.8)
            .InRoom(0.15f).Master(Cue)),
        ("Object_Beam", () => new Track(0.2).Glide(0, Bubble, "E6", "A4", 0.13).Air(0, 0.18, 3500, 900, 0.2).Master(Patter)),
    ];

    private static (string, Func<Track>)[] Items =>
    [
        ("Item_Add_Ball", () => new Track(0.8).Phrase(0, Bubble, "C5 E5 G5 A5", 0.055).Phrase(0.22, Bell, "C6", 0.1, 0.7)
            .InRoom(0.2f).Master(Cue)),
        ("Item_Rocket", () => new Track(0.55).Air(0, 0.55, 400, 3200, 1, peakAt: 0.35).Glide(0, Harp, "G3", "G5", 0.4, 0.35)
            .Master(Cue)),
        ("Item_Undo", () => new Track(1).Air(0, 0.6, 3200, 400, 0.5, peakAt: 0.5)
            .Phrase(0, Harp, "E6 C6 A5 G5 E5 D5 C5 -", 0.055, 0.6).InRoom(0.2f).Master(Cue)),
    ];

    private static (string, Func<Track>)[] Stage =>
    [
        ("Stage_DownLine", () => new Track(0.6).Phrase(0, Marimba, "G4 E4 C4", 0.11).Air(0, 0.4, 900, 250, 0.3, peakAt: 0.3)
            .Glide(0.22, Drum, "C3", "C2", 0.1, 0.5).Master(Cue + Doubled)),
        ("Stage_TurnScore", () => new Track(0.6).Phrase(0, Marimba, "G5 C6", 0.07).Phrase(0.07, Bell, "E6", 0.05, 0.3)
            .InRoom(0.2f).Master(Patter + Doubled)),
        ("Warning", () => new Track(1.6).Phrase(0, Horn, "A4 E4 . . A4 E4", 0.2).Phrase(0, Drum, "A2 . . . A2", 0.2, 0.8)
            .InRoom(0.15f).Master(Cue + Doubled)),
        ("Result_Clear", () => new Track(2.6).Phrase(0, Horn, "G4 C5 E5 G5 - E5 G5 - C6 - - - - -", 0.105, 0.7)
            .Phrase(0, Marimba, "G4 C5 E5 G5 - E5 G5 - C6", 0.105).Chord(0.84, Keys, "C3 G3 E4 G4 E5", 1, 0.3)
            .Phrase(0.95, Bell, "E6 G6 A6 C7", 0.09, 0.2).InRoom(0.3f).Master(Fanfare)),
        ("Result_Fail", () => new Track(2.2).Phrase(0, Keys, "E5 D5 C5 A4 - - -", 0.21).Chord(0.63, Keys, "A2 E3 C4", 0.9, 0.4)
            .InRoom(0.3f).Master(Cue)),
    ];

    private static IEnumerable<(string, Func<Track>)> Compliments =>
        s_compliments.Select((notes, rank) => ($"Stage_Compliment_{rank}", (Func<Track>)(() => Compliment(notes, rank))));

    // In turn: a box unfolds, rubies arrive, an item arrives, yes, and no or close.
    private static (string, Func<Track>)[] Interface =>
    [
        ("brick_sfx_15", () => new Track(1.4).Glide(0, Bubble, "C4", "C5", 0.06).Air(0, 0.6, 700, 4000, 0.25, peakAt: 0.6)
            .Phrase(0.08, Harp, "C5 D5 E5 G5 A5 C6 D6", 0.045, 0.5).Chord(0.4, Bell, "G5 E6", 0.3, 0.5).InRoom(0.3f).Master(Cue)),
        ("brick_sfx_16", () => new Track(1).Phrase(0, Bell, "E6 G6 D6 A6 G6 C7", 0.055).InRoom(0.25f).Master(Patter)),
        ("brick_sfx_17", () => new Track(0.9).Phrase(0, Marimba, "E5 G5", 0.08).Chord(0.16, Bell, "C6 E6", 0.1, 0.5)
            .InRoom(0.25f).Master(Cue)),
        ("brick_sfx_18", () => new Track(0.14).Glide(0, Bubble, "E5", "A5", 0.03).Chord(0.035, Wood, "C6", 0.06, 0.6)
            .Master(Patter)),
        ("brick_sfx_19", () => new Track(0.14).Glide(0, Bubble, "E5", "C5", 0.03).Chord(0.04, Wood, "G4", 0.06, 0.9)
            .Master(Patter)),
    ];

    /// <summary>A run that climbs higher, and lands on a fuller chord, the greater the praise.</summary>
    private static Track Compliment(string notes, int rank)
    {
        const double Step = 0.06;
        string[] run = notes.Split(' ');
        double landing = Step * (run.Length - 1);
        return new Track(landing + 1).Phrase(0, Marimba, notes, Step).Chord(landing, Bell, run[^1], 0.25, 0.6)
            .Chord(landing, Keys, "C4 G4 E5", 0.3, 0.06 * rank).InRoom(0.25f).Master(Cue + Doubled);
    }
}
