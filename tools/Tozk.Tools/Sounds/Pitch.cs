namespace Tozk.Tools;

/// <summary>Note names such as "C5", on the white keys only: everything the game plays is in C major.</summary>
internal static class Pitch
{
    private const string Octave = "C D EF G A B";
    private const double ConcertA = 440;
    private const int ConcertASemitone = 4 * 12 + 9;

    public static double Hertz(string note)
    {
        if (note is not [>= 'A' and <= 'G', >= '0' and <= '8'])
            throw new FormatException($"\"{note}\" is no note of the scale.");
        int semitone = (note[1] - '0') * Octave.Length + Octave.IndexOf(note[0]);
        return ConcertA * Math.Pow(2, (semitone - ConcertASemitone) / (double)Octave.Length);
    }
}
