/*
 * Set remembers a stage, and the Refresh overloads all lead to the one with two flags, which draws
 * the heart and its label. While enabled, the widget also refreshes on PlayUsable's event.
 * PlayAnim lets a second heart float off the first, and that heart's Active flag doubles as the
 * record of whether the animation runs.
 */
namespace Tozk.Game;

/// <summary>
/// What a play of a stage costs, as a heart on the top right corner of its button: free, some hearts, or unlimited.
/// </summary>
public sealed class ConsumeUsableUI : Widget
{
    private const string Spending = "Spend";
    private const float HeartSize = 74;

    private readonly Image m_iconImage;
    private readonly Image m_displayImage;
    private readonly Caption m_consumeAmountText;
    private readonly Image m_freeTag;
    private readonly Animator m_anim;
    /// <summary>
    /// Chapter in x and stage in y. The default value means that no stage is set yet, and Refresh()
    /// then leaves the widget as it is.
    /// </summary>
    private Vector2Int m_currentEnterPlayValue;

    public ConsumeUsableUI()
    {
        this.Sized(HeartSize).At(Anchor.TopRight, 18, 22).Floating();
        m_iconImage = Add(new Image(Icons.Heart).Stretch());
        m_displayImage = Add(new Image(Icons.Heart).Stretch().Hidden());
        m_consumeAmountText = new Caption(Theme.Tiny) { MaxWidth = 84 };
        m_freeTag = Ground.Plate(Theme.Ink, float.MaxValue).Stretch(-7, 0, -7, 0);
        Add(new Row { m_freeTag, m_consumeAmountText }.At(Anchor.Center, 0, 2));
        m_anim = Add(new Animator().State(Spending, 0.5f, FloatAway));
    }

    public void Set(Vector2Int playValue)
    {
        // A default value is ignored, so the stage set before stays in force.
        if (playValue != default)
            m_currentEnterPlayValue = playValue;
    }

    public void Set(int chapter, int stage)
    {
        // Both numbers must be positive: Set(3, 0) changes nothing.
        if (chapter > 0 && stage > 0)
            Set(new Vector2Int(chapter, stage));
    }

    public void Refresh()
    {
        if (m_currentEnterPlayValue == default)
            return;
        // Free only if the stage compares as equal to the player's furthest and no try has been
        // counted.
        bool isFirstTry = Util.Compare.CompareMaxPlayValue(m_currentEnterPlayValue) == 0 && InGameData.Instance.tryCount == 0;
        Refresh(isFirstTry, PlayUsable.Instance.IsPerpetual());
    }

    /// <summary>
    /// The value goes unused; the parameter lets the method serve as a handler of the usable event.
    /// </summary>
    public void Refresh(int value) => Refresh();

    public void Refresh(Vector2Int playValue)
    {
        Set(playValue);
        Refresh();
    }

    public void Refresh(int chapter, int stage)
    {
        Set(chapter, stage);
        Refresh();
    }

    public void Refresh(bool isFree, bool isPerpetual)
    {
        // Free wins over unlimited: a first try during unlimited hearts shows the plain heart with
        // the free tag.
        bool isUnlimited = isPerpetual && !isFree;
        m_iconImage.Sprite = m_displayImage.Sprite = UsableUI.HeartIcon(isUnlimited);
        (m_consumeAmountText.Active, m_freeTag.Active) = (!isUnlimited, isFree);
        // The sign is turned for display, so a consume value of -5 reads as 5.
        m_consumeAmountText.Say(isFree ? Phrase.Of(TextId.FreeTry) : $"{-PlayUsable.Instance.GetConsumeValue()}");
    }

    public void PlayAnim()
    {
        // A call while the heart still floats is ignored and does not restart it.
        if (!IsAnimPlaying())
            m_anim.Play(Spending);
    }

    public bool IsAnimPlaying() => m_displayImage.Active;

    protected override void OnEnable() => PlayUsable.Instance.ConnectUsableEvent(Refresh, true);

    protected override void OnDisable()
    {
        m_anim.Stop();
        // Draws the last frame by hand, which hides the floating heart. If it stayed active after
        // the stop, IsAnimPlaying would remain true and PlayAnim would do nothing from then on.
        FloatAway(1);
        PlayUsable.InstanceOnDestroying?.DisconnectUsableEvent(Refresh);
    }

    private void FloatAway(float t)
    {
        // At t = 0.5 the heart is 1.25 times its size; at t = 1 it is hidden, which ends the
        // animation for IsAnimPlaying.
        m_displayImage.Active = t < 1;
        (m_displayImage.Alpha, m_displayImage.Scale) = (1 - Ease.In(t), new Vector2(1 + 0.5f * t));
        m_displayImage.AnchoredPosition = new Vector2(0, 110 * Ease.Out(t));
        m_iconImage.Scale = new Vector2(1 + 0.25f * Ease.Pulse(t));
    }
}
