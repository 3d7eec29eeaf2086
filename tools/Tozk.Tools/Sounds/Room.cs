namespace Tozk.Tools;

/// <summary>Reverberation from four delay lines that feed each other and lose their highs on each round.</summary>
/// <param name="ear">0 or 1. The two hear slightly different rooms, which gives width.</param>
internal sealed class Room(int ear)
{
    private const float Feedback = 0.84f;
    private const float Brightness = 0.45f;
    private const int EarSpread = 74;

    private static readonly int[] s_lengths = [1433, 1867, 2381, 2953];

    private readonly float[][] m_lines = [.. s_lengths.Select(length => new float[length + ear * EarSpread])];
    private readonly float[] m_outputs = new float[s_lengths.Length];
    private int m_frame;

    public float Echo(float sample)
    {
        float sum = 0;
        for (int i = 0; i < m_lines.Length; i++)
            sum += m_outputs[i] += Brightness * (m_lines[i][m_frame % m_lines[i].Length] - m_outputs[i]);
        for (int i = 0; i < m_lines.Length; i++)
            m_lines[i][m_frame % m_lines[i].Length] = sample + Feedback * (m_outputs[(i + 1) % m_lines.Length] - sum / 2);
        m_frame++;
        return sum / m_lines.Length;
    }
}
