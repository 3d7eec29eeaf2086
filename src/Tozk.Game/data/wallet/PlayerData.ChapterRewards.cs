namespace Tozk.Game;

public sealed partial class PlayerData
{
    private List<RewardTable> m_rewardTable = [];
    private List<MidChapterRewardTable> m_midRewardTable = [];
    private CSDictionary<int, bool> m_chapterRewardFlagList = new();
    private CSDictionary<int, bool> m_midChapterRewardFlagList = new();
    private ReceivedEvent? OnReceivedReward;

    public Reward? GetChapterReward(int chapter) => m_rewardTable.Find(row => row.rewardIndex == chapter)?.ToReward();

    public Reward? GetMidChapterReward(int chapter) => m_midRewardTable.Find(row => row.rewardIndex == chapter)?.ToReward();

    public bool IsReceivedChapterReward(int chapter) => IsChapter(chapter) && m_chapterRewardFlagList[chapter];

    public bool IsReceivedMidChapterReward(int chapter) => IsChapter(chapter) && m_midChapterRewardFlagList[chapter];

    /// <summary>The chapter (0 is the reached one) has all its stars and its reward is still there.</summary>
    public bool IsReceiveableChapterReward(int chapter)
    {
        chapter = OrReached(chapter);
        return IsChapter(chapter) && !IsReceivedChapterReward(chapter) && Progress.HasAllStars(chapter);
    }

    /// <summary>Some chapter behind the player has its reward waiting.</summary>
    public bool IsReceiveableChapterRewardAtCurrent() =>
        Enumerable.Range(1, Math.Max(0, Progress.chapter - 1)).Any(IsReceiveableChapterReward);

    /// <summary>The first chapter whose reward is not taken, and at most the one that the lobby shows.</summary>
    public int GetReceiveableChapter() =>
        Enumerable.Range(1, m_currentChapterValue)
            .FirstOrDefault(chapter => !IsReceivedChapterReward(chapter), m_currentChapterValue);

    /// <summary>The player is past the draw stage of the chapter (0 is the reached one) and its reward is still there.</summary>
    public bool IsReceiveableMidChapterReward(int chapter)
    {
        chapter = OrReached(chapter);
        return IsChapter(chapter) && !IsReceivedMidChapterReward(chapter)
            && Util.Compare.CompareMaxPlayValue(chapter, Progress.GetMapTable().lineStart) < 0;
    }

    public void ReceiveChapterReward(int chapter, bool display, Action? onEndDisplay)
    {
        if (IsReceivedChapterReward(chapter) || GetChapterReward(chapter) is not { } reward)
            return;
        SaveManager.Instance.SaveTogether(() =>
        {
            reward.Dispense(Util.Parse.ReceivePositionToSource(Enums.RewardSources.E_Chapter, chapter), display, onEndDisplay);
            m_chapterRewardFlagList.Put(chapter, true);
            SaveToLocal(true);
        });
        OnReceivedReward?.Invoke();
    }

    /// <param name="clear">The draw stage has just been cleared, so the progress need not show it yet.</param>
    public void ReceiveMidChapterReward(int chapter, bool clear, bool display, Action? onEndDisplay)
    {
        bool isDue = clear ? !IsReceivedMidChapterReward(chapter) : IsReceiveableMidChapterReward(chapter);
        if (!isDue || GetMidChapterReward(chapter) is not { } reward)
            return;
        SaveManager.Instance.SaveTogether(() =>
        {
            reward.Dispense(Util.Parse.ReceivePositionToSource(Enums.RewardSources.E_StageClear), display, onEndDisplay);
            m_midChapterRewardFlagList.Put(chapter, true);
            SaveToLocal(true);
        });
    }

    public void ModifyChapterRewardFlag(int chapterValue, bool flag)
    {
        m_chapterRewardFlagList.Put(chapterValue, flag);
        SaveToLocal(false);
    }

    public void ModifyMidChapterRewardFlag(int chapterValue, bool flag)
    {
        m_midChapterRewardFlagList.Put(chapterValue, flag);
        SaveToLocal(false);
    }

    public void ConnectReceiveEvent(ReceivedEvent? handler, bool callOnConnect)
    {
        if (Handlers.Connect(ref OnReceivedReward, handler) && callOnConnect)
            OnReceivedReward?.Invoke();
    }

    public void DisconnectReceiveEvent(ReceivedEvent? handler) => OnReceivedReward -= handler;

    private static bool IsChapter(int chapter) => chapter is >= 1 and <= InGameData.ChapterCount;

    private static int OrReached(int chapter) => chapter == 0 ? Progress.chapter : chapter;
}
