/*
 * Both public methods hand an icon and a phrase to Show, which fills in the two before it turns
 * the banner on, so that it never appears with old content. Hiding it again is left to
 * InGameScene.ActiveBonusUI.
 */
namespace Qelt;

/// <summary>Tells why the first volley has just grown.</summary>
public sealed class BonusBanner : Widget
{
    private readonly Image m_icon;
    private readonly Caption m_text;

    public BonusBanner()
    {
        Add(Ground.Panel(32));
        m_icon = Add(new Image().Place(24, 15, 150, 80));
        m_text = Add(new Caption(Theme.Heading.OneLine()).Stretch(186, 10, 24, 10));
        this.Popping();
    }

    public void ShowWinStreak(int wins) =>
        Show(WinStack.GaugeOf(wins), Phrase.Of(TextId.WinStreakBalls, wins * WinStack.PercentPerWin));

    public void ShowExtraBalls() => Show(Icons.BoostBall, TextId.ExtraBallsBonus);

    private void Show(Sprite icon, Phrase text)
    {
        m_icon.Sprite = icon;
        m_text.Say(text);
        Active = true;
    }
}
