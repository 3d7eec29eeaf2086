namespace Tozk.Engine;

/// <summary>A small seeded generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class Rng(ulong seed)
{
    /// <summary>The stream for whatever decides play.</summary>
    public static Rng Game => Runtime.Local<Streams>().Game;

    /// <summary>The stream for looks and sounds, so that they never shift a game's outcome.</summary>
    public static Rng Cosmetic => Runtime.Local<Streams>().Cosmetic;

    /// <summary>The generator's whole state; setting it replays the numbers from there.</summary>
    public ulong State { get; set; } = seed;

    /// <summary>Scrambles a number into 64 well-mixed bits.</summary>
    public static ulong Mix(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }

    public ulong NextBits() => Mix(State += 0x9E3779B97F4A7C15);

    /// <summary>From 0 up to, not including, 1.</summary>
    public float NextFloat() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; min for an empty range.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    public bool Chance(float probability) => NextFloat() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    private sealed class Streams
    {
        public readonly Rng Game = new(Runtime.Current.Options.Seed);
        public readonly Rng Cosmetic = new(Mix(~Runtime.Current.Options.Seed));
    }
}
