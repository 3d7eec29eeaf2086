namespace Tozk.Game;

/// <summary>
/// The face of both restore screens: it counts down, minute by minute while it is shown, to the account's deletion, and
/// then quits the game.
/// </summary>
public sealed class DeletionCountdown : Widget
{
    private const int VALUE_TIME_RENEW = 60;

    private readonly Caption m_descriptionText = new Paragraph("");
    private Routine? m_currentCoroutine;

    public DeletionCountdown(Action onRestore, Button decline) => this.Stretch().Add(new Dialog(TextId.RestoreAccountTitle)
    {
        new Image(Icons.Clock) { Color = Theme.Gold }.Sized(112),
        m_descriptionText,
        new ButtonRow { decline, Button.Main(TextId.RestoreAccountConfirm, onRestore).Named("Restore") },
    });

    /// <summary>The day on which a deletion with so long to go is said to have been asked for.</summary>
    public static DateTime RequestDateOf(TimeSpan remaining) =>
        (TimeManager.Instance.CurrentDate + remaining).AddDays(-(remaining.Days + 1));

    public void Start(DateTime requested, TimeSpan remaining)
    {
        Localization.Instance.ConvertFont(m_descriptionText);
        m_currentCoroutine?.Stop();
        m_currentCoroutine = StartRoutine(CountDown($"{requested.Year}.{requested.Month}.{requested.Day}", remaining));
    }

    private IEnumerator<Wait> CountDown(string requested, TimeSpan remaining)
    {
        for (; remaining > TimeSpan.Zero; remaining -= TimeSpan.FromSeconds(VALUE_TIME_RENEW))
        {
            // A day that has begun counts as a day left.
            m_descriptionText.Say(TextId.RestoreAccountText, requested, remaining.Days + 1, remaining.Hours, remaining.Minutes);
            yield return Wait.RealSeconds(VALUE_TIME_RENEW);
        }

        Runtime.Quit();
    }
}
