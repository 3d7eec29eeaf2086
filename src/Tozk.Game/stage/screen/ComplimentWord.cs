namespace Qelt;

/// <summary>The effect of a row of the compliment table: a word of praise that bursts in and leaves by itself.</summary>
public sealed class ComplimentWord : Widget
{
    private const float Seconds = 1.3f;

    // Row 0 is for a board cleared in one turn; the others rise in order.
    private static readonly (int Text, Color Color)[] s_words =
    [
        (TextId.ComplimentPerfect, Theme.Gold),
        (TextId.ComplimentGood, Theme.Shades[0]),
        (TextId.ComplimentNice, Theme.Shades[1]),
        (TextId.ComplimentGreat, Theme.Shades[2]),
        (TextId.ComplimentAmazing, Theme.Shades[4]),
        (TextId.ComplimentFantastic, Theme.Shades[6]),
    ];

    private ComplimentWord(int textId, Color color)
    {
        this.Stretch();
        Add(UIEffects.StarBurst(110, color, playOnAwake: true));
        var word = Add(new Caption(textId, Theme.Display.In(color.Lighter(0.65f)).OneLine()).Stretch());
        Add(new Animator { EntryState = Motion.Opening }.State(Motion.Opening, Seconds, Pose, ended: () => Active = false));

        void Pose(float t)
        {
            word.Scale = new Vector2(Ease.Spring(Ease.Phase(t, 0, 0.2f)));
            word.Alpha = 1 - Ease.Phase(t, 0.8f, 1);
        }
    }

    [Templates]
    private static IEnumerable<Template> Templates() => s_words.Select(
        (word, row) => new Template($"Compliment/{row}.prefab", () => new ComplimentWord(word.Text, word.Color)));
}
