namespace Qelt;

// How many balls a turn has, and how they are shared out over the pool.
public sealed partial class BallData
{
    private const int ItemFactor = 3;
    private const int ItemExtraBalls = 10;
    private const int WinStreakBanner = 0;
    private const int ExtraBallsBanner = 1;
    private const float BannerSeconds = 1;
    private const int GrowthBlindFrames = 60;

    /// <summary>This turn's ball count: the sum of all balls' powers.</summary>
    public int totalPower { get; private set; }

    /// <summary>The stage's starting ball count.</summary>
    public int baseCount { get; set; }

    /// <summary>The balls that add-ball objects have given in this stage.</summary>
    public int addCount { get; set; }

    /// <summary>Picks the next refill's multiplier; see <see cref="getMultipValue"/>.</summary>
    public int multipCount { get; set; } = 1;

    /// <summary>The win streak's factor, which enlarges the first volley only.</summary>
    public float stackValue { get; set; } = 1;

    /// <summary>The bonuses of the first turn have yet to be announced.</summary>
    public bool isOpeningEvent { get; set; } = true;

    public static float getMultipValue(int count) => count switch
    {
        0 or 1 => 1,
        2 => 2.6f,
        3 => 3.4f,
        4 => 4.2f,
        _ => 5,
    };

    /// <summary>Gathers this turn's balls at the point.</summary>
    public void Use(Vector2 pos)
    {
        bool isFirstTurn = GameScene.Instance?.turn == 1;
        if (isFirstTurn && isOpeningEvent && (stackValue > 1 || multipCount > 1))
            StartRoutine(RefillWithBanners(pos));
        else
            Refill(pos, multipCount, isFirstTurn ? stackValue : 1);
    }

    private IEnumerator<Wait> RefillWithBanners(Vector2 pos)
    {
        if (stackValue > 1)
            yield return Wait.For(RefillWithBanner(pos, WinStreakBanner, 1));
        if (multipCount > 1)
            yield return Wait.For(RefillWithBanner(pos, ExtraBallsBanner, multipCount));
        isOpeningEvent = false;
    }

    private IEnumerator<Wait> RefillWithBanner(Vector2 pos, int banner, int multiplierIndex)
    {
        var screen = Scenes.Find<InGameScene>();
        screen?.ActiveBonusUI(banner, true);
        Refill(pos, multiplierIndex, stackValue);
        yield return Wait.Seconds(BannerSeconds);
        screen?.ActiveBonusUI(banner, false);
    }

    private void Refill(Vector2 pos, int multiplierIndex, float streakFactor)
    {
        if (pool.Count == 0)
            CreatePool(pos);
        int count = (addCount + baseCount) * (useItem ? ItemFactor : 1);
        int total = (int)MathF.Round(getMultipValue(multiplierIndex) * count * streakFactor) + (useItem ? ItemExtraBalls : 0);
        if (totalPower != 0 && totalPower != total && (streakFactor > 1 || multiplierIndex > 1 || useItem))
            ShowGrowth(pos, total - totalPower);
        totalPower = total;
        waitCount = total;

        for (int i = 0; i < MaxCount; i++)
        {
            var ball = pool[i];
            ball.power = total > MaxCount ? total / MaxCount + (i < total % MaxCount ? 1 : 0) : 1;
            ball.Active = i < total;
            ball.activeRenderer(i == 0);
            if (ball.Active)
                ball.Position = pos;
        }
    }

    private void CreatePool(Vector2 pos)
    {
        for (int i = 0; i < MaxCount; i++)
            pool.Add(m_balls.Add(new BallController(this, SelectedKind) { Position = pos }));
    }

    private void ShowGrowth(Vector2 pos, int increase)
    {
        if (increase > 0)
        {
            // Switching it on starts its rise anew.
            m_addText.Active = false;
            m_addText.Position = pos + new Vector2(0, 0.5f);
            m_addText.Active = true;
            m_addText.SetText(increase);
        }

        var effect = GameParticleManager.Instance.ShowParticle(GameParticleManager.Type.ITEM, pos, "2") as AddBallEffect;
        effect?.Ball.Sprite = BallSprite.Of(SelectedKind);
        BoardSound.MoreBalls.Play();
        UIBlind.ShowWithTimer(0, GrowthBlindFrames);
    }
}
