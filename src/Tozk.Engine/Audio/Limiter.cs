namespace Tozk.Engine;

/// <summary>
/// Keeps a mix below full scale: it turns a loud passage down, and rounds off the peaks that come too fast for that.
/// </summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;
    private const float Attack = 1 / (0.002f * Mixer.SampleRate);
    private const float Recovery = 1 / (0.25f * Mixer.SampleRate);

    private float m_peak;
    private float m_gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float level = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            m_peak = Math.Max(Math.Max(level, Knee), m_peak * (1 - Recovery));
            m_gain += (Knee / m_peak - m_gain) * Attack;
            stereo[i] = RoundOff(stereo[i] * m_gain);
            stereo[i + 1] = RoundOff(stereo[i + 1] * m_gain);
        }
    }

    private static float RoundOff(float sample)
    {
        const float Room = Ceiling - Knee;
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * excess / (Room + excess), sample);
    }
}
