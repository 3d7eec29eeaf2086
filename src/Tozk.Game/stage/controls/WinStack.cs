namespace Qelt;

/// <summary>The win-streak panel: how many stages were won in a row, and how long it is until the day ends.</summary>
public sealed class WinStack : Widget
{
    /// <summary>By how much each win of a streak enlarges the volley.</summary>
    public const int PercentPerWin = 10;

    private readonly Image m_flame;
    private readonly Image m_gauge;
    private readonly Caption m_detail;
    private readonly Caption m_timer;
    private readonly Caption m_lockNotice;
    private Routine? m_countdown;

    public WinStack()
    {
        this.Sized(500, 96);
        Add(Ground.Well());
        m_flame = Add(new Image(Icons.Flame).Place(14, 16, 64, 64));
        m_gauge = Add(new Image().Sized(160, 56).At(Anchor.Right, -16));
        m_detail = Add(new Caption(Theme.Small.Left()).Stretch(88, 6, 184, 34));
        m_timer = Add(new Caption(Theme.Note.Left()).Stretch(88, 58, 184, 8));
        m_lockNotice = Add(new Caption(Theme.Note).Stretch(88, 8, 16, 8));
    }

    public static Sprite GaugeOf(int wins) =>
        Assets.Require<Sprite>($"SpriteAtlas/UIStage.spriteatlas[Btn_Wingauge_{Math.Clamp(wins, 0, InGameData.MaxWinStack)}]");

    /// <summary>Arms the streak for the next stage, if the player has come far enough, and shows it.</summary>
    public void Init()
    {
        var progress = InGameData.Instance;
        bool isArmed = progress.chapter > ConstantData.WINSTEP_OPEN_CHAPTER && !progress.isBonus && progress.SetupWinStack();
        m_gauge.Active = m_detail.Active = m_timer.Active = isArmed;
        m_lockNotice.Active = !isArmed;
        m_flame.Sprite = isArmed ? Icons.Flame : Icons.Lock;
        m_countdown?.Stop();
        if (!isArmed)
        {
            var condition = Phrase.Of(TextId.ClearChapterToUnlock, ConstantData.WINSTEP_OPEN_CHAPTER);
            m_lockNotice.Text = $"{Phrase.Of(TextId.WinStreakLocked)}\n{condition}";
            return;
        }

        int wins = progress.winStack;
        progress.UpdateToday();
        m_gauge.Sprite = GaugeOf(wins);
        m_detail.Say(wins > 0 ? Phrase.Of(TextId.WinStreakBalls, wins * PercentPerWin) : TextId.WinStreakHint);
        m_countdown = StartRoutine(CountDown(progress.TodayTimeSpan()));
    }

    private IEnumerator<Wait> CountDown(TimeSpan left)
    {
        for (; left >= TimeSpan.Zero; left -= TimeSpan.FromSeconds(1))
        {
            m_timer.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
            yield return Wait.RealSeconds(1);
        }

        m_timer.Text = "--:--:--";
    }
}
