/*
 * Builds the rankings tab: two tab buttons and a help button, then the board and three notices
 * that take turns below them. Each notice carries the RankState it stands for, and ShowState in
 * the behaviour half shows the one that matches, or the board. The board holds an explanatory
 * strip, a recycling list whose rows come from the object pool, and the player's own row beneath
 * the list.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

public sealed partial class RankArea
{
    private static readonly Color COLOR_TAB_ON = Theme.Second;
    private static readonly Color COLOR_TAB_OFF = Theme.Locked;

    /// <summary>
    /// Made here once and kept, unlike the list's rows, which CreateRow takes from the pool.
    /// </summary>
    private readonly RankSlot m_myInformation = new();
    private readonly RecycleList<RankSlot> m_scroll;
    private readonly ScrollButtonController m_buttonController;
    private readonly TimerUI m_timer = new(Icons.Clock);
    private readonly TimerUI m_registTimer = new(Icons.Clock, Theme.Number);
    private readonly InformationUI m_helperUI = new(Enums.Helper.E_WeekRank);
    private readonly Button m_weeklyTabImage;
    private readonly Button m_manuallyTabImage;
    private readonly Caption m_rankExplainText = new(Theme.Quiet.In(Theme.Text).Left());
    private readonly Image m_emblem = new();
    private readonly Widget m_countdown;
    private readonly Widget m_board;
    /// <summary>
    /// Sits inside the list and shows when no player on the board has a score.
    /// </summary>
    private readonly Widget m_emptyNotice = new Column(20) { Picture(Icons.Crown), new Paragraph(TextId.RankEmpty) }.Wide(60);

    private readonly ParamRankState m_eventNotice =
        new(RankState.E_Weekly_Not_Season, Picture(Icons.Calendar), TextId.RankRestTitle, TextId.RankRestText);

    /// <summary>
    /// The body text reuses the number of the general network notice, hence the cast to int.
    /// </summary>
    private readonly ParamRankState m_networkNotice = new(
        RankState.E_Disconnect_Network,
        Picture(Icons.Offline),
        TextId.RankOfflineTitle,
        (int)NoticeDescription.E_Network_Disconnect);

    private readonly ParamRankState m_registNotice =
        new(RankState.E_Weekly_Regist, Podium(), TextId.HelpWeekRankTitle, TextId.RankInvitation);

    /// <summary>
    /// The order matters: the scroll buttons need m_scroll, and the board takes in m_scroll and
    /// m_countdown as they are at that moment, so these are made first.
    /// </summary>
    public RankArea() : base(MainArea.E_Rank)
    {
        m_weeklyTabImage = Button.Second(TextId.RankWeekly, OnWeeklyRankButtonClick, Icons.Trophy).Named("WeeklyBoard");
        m_manuallyTabImage = Button.Second(TextId.RankStars, OnManuallyRankButtonClick, Icons.Star).Named("StarBoard");
        // The list starts at 224 and is 700 high, so it ends at 924, where the shade and the thin
        // rim of the own row begin. A change to one of these numbers calls for the others.
        m_scroll = new RecycleList<RankSlot>(CreateRow, RankSlot.RowHeight, spacing: 2).Named("RankList").Place(0, 224, 720, 700);
        m_buttonController = new ScrollButtonController(m_scroll, OnTopButtonClick, OnBottomButtonClick);
        m_countdown = new Column(4) { new Caption(TextId.RankEndsIn, Theme.Note.OneLine()).Sized(170, 28), m_timer };
        m_board = new Widget
        {
            new Row(16)
            {
                Ground.Well().Stretch(-16, 0, -16, 0),
                m_emblem.Sized(76),
                m_rankExplainText.Tall(84).Growing(),
                m_countdown,
            }.Place(34, 112, 652, 100),
            m_scroll.With(m_emptyNotice),
            new Image(Theme.SkyTop.WithAlpha(0.85f)).Place(0, 924, 720, 140),
            new Image(Theme.Rim.WithAlpha(0.55f)).Place(0, 924, 720, 2),
            m_myInformation.Named("OwnRank").At(Anchor.Top, 0, -938),
        };
        // Added here and not in the field's initializer, which could use neither m_registTimer nor
        // the instance method behind the button.
        m_registNotice.With(
            new Row(14) { new Caption(TextId.RankEndsIn, Theme.Quiet), m_registTimer },
            Button.Main(TextId.RankJoin, OnRegistButtonClick).Named("Join").Sized(380, 104).Breathing(0.03f));
        this.With(
            m_weeklyTabImage.Place(Theme.Margin, 10, 300, 88),
            m_manuallyTabImage.Place(330, 10, 300, 88),
            m_helperUI.Named("RankHelp").At(Anchor.TopRight, -10, -18),
            m_board.Stretch(),
            m_networkNotice,
            m_eventNotice,
            m_registNotice);
    }

    private static Widget Picture(Sprite icon) =>
        new Widget { Ground.Glow(Theme.Gold.WithAlpha(0.35f), 320), new Image(icon).Stretch() }.Sized(170);

    /// <summary>
    /// The steps stand in the order second, first, third, so the tallest, at 184, is in the middle.
    /// </summary>
    private static Row Podium()
    {
        return new Row(10)
        {
            Ground.Glow(Theme.Gold.WithAlpha(0.4f), 440),
            Step(RewardBox.E_Medium, Icons.Medal2, Theme.Second, 140),
            Step(RewardBox.E_High, Icons.Medal1, Theme.Ruby, 184),
            Step(RewardBox.E_Low, Icons.Medal3, Theme.Violet, 112),
        };

        // The negative spacing lets the box overlap its slab by 6.
        static Column Step(RewardBox box, Sprite medal, Color color, float height) => new Column(-6)
        {
            new Image(Util.File.GetBoxSprite(box, BoxState.E_Close)).Sized(128),
            new Slab(color) { new Image(medal).Sized(84) }.Sized(160, height),
        }.At(Anchor.Bottom);
    }

    /// <summary>
    /// Reads m_scroll, which is assigned only after the list's constructor returns, so the list
    /// must not ask for rows while it is being constructed.
    /// </summary>
    private RankSlot CreateRow() => ObjectPooler.Instance.GetObject<RankSlot>(PoolingType.E_Rank, m_scroll.Content);
}
