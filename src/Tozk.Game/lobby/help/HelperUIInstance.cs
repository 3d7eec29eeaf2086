/*
 * Shows one help page at a time in a single dialog that is reused for all topics. Display opens
 * the window, takes the title, text and picture from PageOf and writes them into the dialog. The
 * win bonus page also shows three steps, built by WinStep, with the player's current win streak
 * marked.
 */
namespace Tozk.Game;

/// <summary>The help pages: one picture and a few sentences for each feature of the lobby.</summary>
[WindowTemplate(nameof(HelperUIInstance))]
public sealed class HelperUIInstance : InteractiveUIInstance<HelperUIInstance>
{
    private const int BonusPercentPerStep = 10;

    private readonly Dialog m_dialog;
    private readonly Image m_picture;
    private readonly Caption m_text;
    private readonly Row m_winSteps;
    /// <summary>
    /// Filled by WinStep in call order, so index i stands for step i + 1.
    /// </summary>
    private readonly List<Image> m_winStackImage = [];

    public HelperUIInstance() => m_dialog = Add(new Dialog("", CloseInterface, titleColor: Theme.Second)
    {
        new Widget { Ground.Glow(Theme.Gold.WithAlpha(0.45f), 300), (m_picture = new Image().Stretch()) }.Sized(170),
        (m_text = new Paragraph("")),
        (m_winSteps = new Row(12) { WinStep(1), WinStep(2), WinStep(3) }.Wide(Theme.Margin)),
        new ButtonRow { Button.Main(TextId.NoticeOk, CloseInterface).Named("Ok").Silent() },
    });

    public override void StartInterface(int order)
    {
        base.StartInterface(order);
        if (!m_initialized)
            Initialize();
        Interact(true);
    }

    public void Display(Enums.Helper type)
    {
        InterfaceManager.Instance.Open(this);
        var (title, text, picture) = PageOf(type);
        m_dialog.Title.Say(title);
        m_text.Say(text);
        m_picture.Sprite = picture;
        m_winSteps.Active = type == Enums.Helper.E_WinBonus;

        var progress = InGameData.Instance;
        // With an active streak of 2 only the marker at index 1 is lit; a value outside 1 to 3
        // lights none.
        for (int i = 0; i < m_winStackImage.Count; i++)
            m_winStackImage[i].Enabled = progress.isActiveWinStack && progress.winStack == i + 1;
    }

    /// <summary>
    /// E_Chapter has no case of its own and takes the default, as would a new Helper value until it
    /// gets one.
    /// </summary>
    private static (int Title, int Text, Sprite Picture) PageOf(Enums.Helper type) => type switch
    {
        Enums.Helper.E_WeekRank => (TextId.HelpWeekRankTitle, TextId.HelpWeekRankText, Icons.Trophy),
        Enums.Helper.E_StarRank => (TextId.HelpStarRankTitle, TextId.HelpStarRankText, Icons.Star),
        Enums.Helper.E_Fund => (TextId.HelpFundTitle, TextId.HelpFundText, Icons.Piggy),
        Enums.Helper.E_Rush => (TextId.HelpRushTitle, TextId.HelpRushText, Icons.DoubleRuby),
        Enums.Helper.E_WinBonus => (TextId.HelpWinTitle, TextId.HelpWinText, Icons.Flame),
        _ => (TextId.HelpChapterTitle, TextId.HelpChapterText, Icons.Crown),
    };

    /// <summary>
    /// Builds the card for a step counted from 1 and registers its marker for Display. The bonus is
    /// 10 percent for each step, so the cards are given 10, 20 and 30.
    /// </summary>
    private Widget WinStep(int step)
    {
        var marker = Ground.Plate(Theme.Gold.WithAlpha(0.18f), 22, Theme.Gold);
        m_winStackImage.Add(marker);
        var name = step == 1 ? Phrase.Of(TextId.HelpWinFirstStep) : Phrase.Of(TextId.WinStreakStep, step);
        return new Widget
        {
            Ground.Well(22),
            marker,
            new Caption(name, Theme.Small).Wide(8).Tall(56).At(Anchor.Top, 0, -8),
            new Caption(Phrase.Of(TextId.WinStreakBonus, BonusPercentPerStep * step), Theme.Number.In(Theme.Gold))
                .Stretch(8, 64, 8, 10),
        }.Tall(146).Growing();
    }
}
