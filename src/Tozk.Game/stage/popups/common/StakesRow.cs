namespace Qelt;

/// <summary>What a player loses by ending this play without a clear. It hides itself when that is nothing.</summary>
public sealed class StakesRow : Column
{
    private const float IconSize = 76;

    /// <summary>Room for a caption of two short words in a line, or for a longer one in two.</summary>
    private const float StakeWidth = 160;

    // Each icon carries a caption, since an icon alone does not tell a new player what it stands for.
    private readonly Column m_winstepIcon = Stake(Icons.Flame, TextId.StakeWinStreak).Named("StreakAtStake");
    private readonly Column m_rankingIcon = Stake(Icons.Trophy, TextId.StakeWeeklyScore).Named("RankingAtStake");
    private readonly Column m_hammerIcon = Stake(Icons.Coin, TextId.StakeCoinReward).Named("CoinAtStake");

    public StakesRow() : base(10)
    {
        PaddingStart = PaddingEnd = Theme.Margin;
        this.Wide(Theme.Margin).With(
            Ground.Well(),
            new Paragraph(TextId.StakesWarning, Theme.Quiet.In(Theme.Gold)),
            new Row(12) { m_winstepIcon, m_rankingIcon, m_hammerIcon });
    }

    public void Refresh(GameScene stage)
    {
        var (chapter, index) = (stage.chapterNumber, stage.stageNumber);
        bool lacksStars = InGameData.Instance.GetStar(chapter, index) != InGameData.MaxStar;
        m_winstepIcon.Active = stage is { keepWinStackActive: true, keepWinStack: > 0 };
        m_rankingIcon.Active =
            stage.type == ContentsType.Normal && RankingManager.Instance.isPossibleWeeklyUpdate(chapter, index);
        m_hammerIcon.Active = stage.type != ContentsType.Line && lacksStars && stage.coin > 0;
        Active = m_winstepIcon.Active || m_rankingIcon.Active || m_hammerIcon.Active;
    }

    /// <summary>An icon over its caption, which wraps rather than crowd its neighbours. Stakes line up by their tops.</summary>
    private static Column Stake(Sprite icon, int caption) => new Column(4)
    {
        new Image(icon).Sized(IconSize),
        new Caption(caption, Theme.Note) { Width = StakeWidth },
    }.At(Anchor.Top);
}
