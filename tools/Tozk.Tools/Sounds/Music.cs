/*
 * Writes the score down as text and renders it into one looping track. Record lays the strains end
 * to end, each with its melody, a faint echo of it and, bar by bar, the chords that Accompany
 * turns into pad, bass, harp and an optional pulse of noise. All times are in seconds and derive
 * from Beat, so changing the tempo there moves everything together.
 */
using static Tozk.Tools.Instrument;

namespace Tozk.Tools;

/// <summary>The one piece of music: a lullaby of four strains, each of eight bars, that leads back into its beginning.</summary>
internal static class Music
{
    private const double Beat = 60.0 / 84;
    private const double Eighth = Beat / 2;
    private const double Bar = 4 * Beat;
    private const int BarsPerStrain = 8;
    private const double Decibels = -21;

    // Which note of the chord the harp takes on each eighth of a bar.
    private static readonly int[] s_arpeggio = [0, 1, 2, 3, 1, 2, 3, 2];

    /// <summary>
    /// Notes needs four tones, as the arpeggio picks them by index 0 to 3; they run from low to
    /// high.
    /// </summary>
    private static readonly Dictionary<string, (string Root, string Fifth, string Notes)> s_chords = new()
    {
        ["C"] = ("C2", "G2", "G3 C4 E4 G4"),
        ["Dm"] = ("D2", "A2", "A3 C4 D4 F4"),
        ["Em"] = ("E2", "B2", "G3 B3 E4 G4"),
        ["F"] = ("F2", "C3", "A3 C4 F4 A4"),
        ["G"] = ("G2", "D2", "G3 B3 D4 G4"),
        ["Am"] = ("A2", "E2", "A3 C4 E4 G4"),
    };

    /// <summary>
    /// Each strain needs eight chords, one a bar, and eight entries in each bar of its melody, one
    /// an eighth. The last strain ends on G with C5 D5, which leads up to the E5 over C at the
    /// start.
    /// </summary>
    private static readonly Strain[] s_strains =
    [
        new("C Am F G C Am F G", Keys, HasPulse: false,
            "E5 - G5 - A5 G5 E5 - | C5 - - D5 E5 - - . | A4 - C5 - D5 C5 A4 - | D5 - - - - - . . |" +
            "E5 - G5 - A5 G5 E5 - | C6 - - A5 G5 - E5 - | A5 - G5 E5 C5 - D5 E5 | D5 - - - - - . ."),
        new("C Em F C Dm G C C", Keys, HasPulse: true,
            "E5 - G5 - A5 G5 E5 - | G5 - - E5 D5 - E5 - | C5 - A4 - C5 D5 E5 - | G5 - - - E5 - . . |" +
            "A5 - G5 - E5 D5 C5 - | D5 - - E5 D5 - G4 - | C5 - - - - - . . | . . . . C5 D5 E5 G5"),
        new("F G Em Am Dm Em F G", Bell, HasPulse: true,
            "A5 - - - G5 A5 C6 - | D6 - - C6 A5 - G5 - | G5 - - - E5 G5 A5 G5 | E5 - - - - - C5 D5 |" +
            "A5 - - G5 A5 - C6 - | G5 - - E5 G5 - D5 - | C5 - D5 - E5 - A5 - | G5 - - - D5 - . ."),
        new("Am F C G Am F Dm G", Keys, HasPulse: false,
            "E5 - - - - - C5 - | A4 - - - - - . . | G4 - C5 - E5 - - - | D5 - - - - - . . |" +
            "E5 - - - G5 - E5 - | C5 - - - - - . . | A4 - C5 - D5 - A4 - | G4 - - - . . C5 D5"),
    ];

    public static Track Record()
    {
        // Four strains of 8 bars are 128 beats, or about 91.4 seconds.
        var track = new Track(s_strains.Length * BarsPerStrain * Bar, isLoop: true);
        foreach (var (index, strain) in s_strains.Index())
        {
            double start = index * BarsPerStrain * Bar;
            track.Phrase(start, strain.Lead, strain.Melody, Eighth, 0.5, pan: 0.1);
            // The tune once more, late and faint, from the other side.
            track.Phrase(start + 3 * Eighth / 2, Bell, strain.Melody, Eighth, 0.06, pan: -0.8);
            foreach (var (bar, chord) in strain.Chords.Split(' ').Index())
                Accompany(track, start + bar * Bar, chord, strain.HasPulse);
        }

        // The room comes before Master, so that the level is set with the reverberation included.
        return track.InRoom(0.4f).Master(Decibels);
    }

    private static void Accompany(Track track, double at, string chord, bool hasPulse)
    {
        var (root, fifth, notes) = s_chords[chord];
        string[] tones = notes.Split(' ');
        // Let go an eighth before the bar ends, but the pad's release of 1.3 seconds outlasts that
        // eighth of 0.36, so neighbouring chords melt together.
        track.Chord(at, Pad, notes, Bar - Eighth, 0.045);
        track.Phrase(at, Bass, hasPulse ? $"{root} - - {root} {fifth} - {root} ." : $"{root} - - - - - {fifth} .", Eighth, 0.34);
        foreach (var (step, tone) in s_arpeggio.Index())
        {
            bool isOnBeat = step % 2 == 0;
            // The pan follows the tone, not the step: from -0.55 for the lowest to 0.35 for the
            // highest.
            track.Phrase(at + step * Eighth, Harp, tones[tone], Eighth, isOnBeat ? 0.15 : 0.1, pan: 0.3 * tone - 0.55);
            // The pulse is louder off the beat, the reverse of the harp.
            if (hasPulse)
                track.Add(at + step * Eighth, Air(0.09, 5500, 6500, peakAt: 0.2), isOnBeat ? 0.012 : 0.026, pan: 0.5);
        }
    }

    private sealed record Strain(string Chords, Instrument Lead, bool HasPulse, string Melody);
}
