namespace Qelt;

/// <summary>What a player loses by ending this play without a clear. It hides itself when that is nothing.</summary>
public sealed class StakesRow : Column
{
    private const float IconSize = 76;

    private readonly Image m_winstepIcon = new Image(Icons.Flame).Sized(IconSize).Named("StreakAtStake");
    private readonly Image m_rankingIcon = new Image(Icons.Trophy).Sized(IconSize).Named("RankingAtStake");
    private readonly Image m_hammerIcon = new Image(Icons.Coin).Sized(IconSize).Named("CoinAtStake");

    public StakesRow() : base(10)
    {
        PaddingStart = PaddingEnd = Theme.Margin;
        this.Wide(Theme.Margin).With(
            Ground.Well(),
            new Paragraph(TextId.StakesWarning, Theme.Quiet.In(Theme.Gold)),
            new Row(28) { m_winstepIcon, m_rankingIcon, m_hammerIcon });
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
}
