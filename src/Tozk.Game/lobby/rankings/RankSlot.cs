/*
 * Draws a row either for the recycling list or for the player's own place. List rows hold a
 * package and an index, and Refresh looks the index up again in the area's Rows; the own row is
 * put together from the RankingManager. Both ways end in Show, which sets texts, medal, frame and
 * prize box. Positions count from 0 in the data, so 1 is added wherever a place is shown or its
 * reward looked up.
 */
using System.Globalization;
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>A leaderboard's row: place, name, score and, on the weekly board, the box that the place wins.</summary>
[SlotTemplate(PoolingType.E_Rank)]
public sealed partial class RankSlot : RecycleElement
{
    /// <summary>
    /// Positions 0, 1 and 2 get a medal.
    /// </summary>
    private const int COUNT_RANK_VISIBLE = 3;
    private const int LongestName = 10;
    private const string VALUE_POSITION_NULL = "-";
    private const string ADDRESS_ICON_WEEKLY = "SpriteAtlas/UICommon.spriteatlas[Icon_RewardRank]";
    private const string ADDRESS_ICON_MANUALLY = "SpriteAtlas/UIStage.spriteatlas[Icon_MainStar_1]";
    private const string FORMAT_ADDRESS_POSITION = "Icon_RankStar{0}";
    private const string ADDRESS_FRAME = "Frame_Rank1";
    private const string ADDRESS_FRAME_MY = "Frame_Rank2";

    private LeaderboardType m_rankType;
    /// <summary>
    /// The package last drawn, kept so that Refresh can tell whether the row has changed. The own
    /// row leaves it null.
    /// </summary>
    private OtherRankingPackage? m_row;

    private static RankingManager Ranking => RankingManager.Instance;

    /// <summary>
    /// Null while the slot has no RankArea above it, so callers have to allow for that.
    /// </summary>
    private RankArea? Tab => FindInParents<RankArea>();

    /// <summary>Makes this a row of the list.</summary>
    public void Initialize(LeaderboardType type, OtherRankingPackage row, int index)
    {
        (m_rankType, m_index) = (type, index);
        // The type has to be stored first, since Show reads it to choose icon and prize.
        Set(row);
    }

    /// <summary>Makes this the player's own row.</summary>
    public void Initialize(LeaderboardType type, bool myInformationLoaded)
    {
        bool isWeekly = type == LeaderboardType.Weekly;
        var own = (myInformationLoaded, isWeekly) switch
        {
            (false, _) => new OtherRankingPackage(0, 0, PlayerData.Instance.Nickname),
            (_, true) => new(Ranking.MyPosition, Ranking.MyScore, Ranking.MyNickname),
            _ => new(Ranking.MyStarPosition, Ranking.MyStar, Ranking.MyNickname),
        };
        (m_rankType, Active) = (type, true);
        // Before the data has loaded, the package has score 0, so Show gives no medal, and the
        // dash it writes stops the reward preview.
        Show(own, isOwn: true, () => OnRewardBoxClicked(own.position + 1, 1));
        // This can only switch the text off: an unloaded row loses its dash, and a loaded one
        // keeps what Show chose.
        m_rankText.Enabled &= myInformationLoaded;
        // Has to follow Show, which sets the box anew.
        if (myInformationLoaded && Ranking.IsRewardReceiveable())
            m_rewardBox.Refresh(BoxState.E_Available, null);
    }

    public void Set(OtherRankingPackage row)
    {
        (m_row, Name) = (row, $"Rank{row.position + 1}");
        // A list row that bears the player's own name gets the own-row frame as well.
        Show(row, row.nickName == Ranking.MyNickname, () =>
        {
            // The scroll is stopped before the position is read, so that the preview opens beside
            // a row at rest.
            Tab?.PauseScroll();
            OnRewardBoxClicked(row.position + 1, Tab?.IsUpperOrLower(GetPosition().Y) ?? 1);
        });
    }

    public override void SetIndex(int value)
    {
        // An index past the last player is dropped and the slot keeps the one it had.
        if (Tab is { } tab && value < tab.GetCurrentUserCount(tab.m_currentDisplayType))
            base.SetIndex(value);
    }

    /// <summary>
    /// Hides the slot if its index has no row, and draws it again only when the index now leads to
    /// another package.
    /// </summary>
    public override void Refresh()
    {
        // The list asks at every step of a scroll, and mostly the row is the same.
        if (Tab is not { } tab || tab.Rows.ElementAtOrDefault(m_index) is not { } row)
            Active = false;
        else if (!ReferenceEquals(row, m_row))
            Initialize(tab.m_currentDisplayType, row, m_index);
    }

    /// <summary>Previews the reward of a place, the first being 1: below the box in the upper half of the view.</summary>
    public void OnRewardBoxClicked(int position, int upperOrLower)
    {
        // A dash means no score and so no place to reward; a place without a reward opens nothing
        // either.
        if (m_rankText.Text == VALUE_POSITION_NULL || Ranking.classifyRewards(position) is not { } reward)
            return;
        if (upperOrLower > 0)
            PreviewRewardUIInstance.Instance.DisplayToLower(reward, m_rewardBox, PIVOT_PREVIEW_X, PIVOT_PREVIEW_Y_LOWER);
        else
            PreviewRewardUIInstance.Instance.DisplayToUpper(reward, m_rewardBox, PIVOT_PREVIEW_X, PIVOT_PREVIEW_Y_UPPER);
    }

    /// <summary>
    /// Counts text elements and not chars, so a combined character or emoji is not cut in half. A
    /// name of 12 elements keeps its first 10, and one of exactly 10 stays whole.
    /// </summary>
    private static string Shorten(string name) => new StringInfo(name) is { LengthInTextElements: > LongestName } text
        ? text.SubstringByTextElements(0, LongestName)
        : name;

    private void Show(OtherRankingPackage row, bool isOwn, ButtonUnit.ClickEvent onBoxClick)
    {
        bool isWeekly = m_rankType == LeaderboardType.Weekly;
        // The score is tested too, because a row without one may still carry position 0.
        bool hasMedal = row.score > 0 && row.position < COUNT_RANK_VISIBLE;
        m_rankText.Text = row.score > 0 ? $"{row.position + 1}" : VALUE_POSITION_NULL;

        // A medal bears its own number.
        (m_positionImage.Enabled, m_rankText.Enabled) = (hasMedal, !hasMedal);
        // Position 0 gives "Icon_RankStar1".
        if (hasMedal)
            m_positionImage.Sprite = Util.File.GetRankSprite(string.Format(FORMAT_ADDRESS_POSITION, row.position + 1));
        m_slotImage.Sprite = Util.File.GetRankSprite(isOwn ? ADDRESS_FRAME_MY : ADDRESS_FRAME);
        m_rankImage.Sprite = Util.File.GetSprite(isWeekly ? ADDRESS_ICON_WEEKLY : ADDRESS_ICON_MANUALLY);
        (m_nameText.Text, m_scoreText.Text) = (Shorten(row.nickName), $"{row.score}");
        m_nameText.Color = hasMedal ? Theme.Gold : Theme.Text;
        // Each medal place steps one value down from E_High: position 0 gives E_High itself and
        // position 2 the value two below. Weekly rows without a medal get E_Low, and the star
        // board has no prize.
        m_rewardBox.Set(!isWeekly ? RewardBox.E_None : hasMedal ? RewardBox.E_High - row.position : RewardBox.E_Low, onBoxClick);
    }
}
