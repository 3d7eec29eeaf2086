/*
 * Plays the boost offer that comes before a stage and checks what a boost or a start costs: ruby,
 * stock, an ad or a heart. Offer starts a game with a given stock of one boost, a test clicks the
 * boosts by name, and Begin starts the play. Ruby is compared with the fixture's starting amount,
 * so a price shows up as a negative gain.
 */
using static Tozk.Game.Tests.PopupFixture;

namespace Tozk.Game.Tests;

public class BoostPopupTests
{
    private const string BallBoost = nameof(Boost.Type.Add_Ball_Boost);

    [Theory]
    [InlineData(Boost.Type.Add_Laser_Object, BlockData.ID.RAY_CROSS)]
    [InlineData(Boost.Type.Change_Break_Block, BlockData.ID.BREAK_CROSS)]
    [InlineData(Boost.Type.Add_Reflect_Object, BlockData.ID.ONE_WAY)]
    public void A_boost_is_bought_once_however_often_it_is_toggled(Boost.Type boost, BlockData.ID placed)
    {
        using var game = Offer(boost, owned: 0);
        // Three clicks turn the boost on, off and on again. It must end up on the board for a
        // single payment of 100 ruby, with none left in stock.
        for (int click = 0; click < 3; click++)
            game.Click($"{boost}");
        Begin(game);

        Assert.Equal((-100, 0), (Gains.Ruby, PlayerData.Instance.GetBoost((int)boost)));
        Assert.Contains(BlockData.Pool, block => block.Active && block.id == placed);
    }

    /// <summary>
    /// Without the buff the boost starts off, so one click takes the stock from 2 to 1 and two
    /// clicks leave it alone. With the buff it starts on and is used without touching the stock,
    /// and one click turns it off.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 2, 0)]
    [InlineData(false, 1, 1, 1)]
    [InlineData(false, 2, 2, 0)]
    [InlineData(true, 0, 2, 1)]
    [InlineData(true, 1, 2, 0)]
    public void The_stock_pays_for_a_boost_that_is_on_unless_its_buff_runs(bool hasBuff, int clicks, int left, int used)
    {
        const Boost.Type Laser = Boost.Type.Add_Laser_Object;
        static void GrantBuff() => BuffManager.Instance.AddBuff(Enums.Buffs.E_Boost_Lazer, 5);
        using var game = Offer(Laser, owned: 2, hasBuff ? GrantBuff : null);
        for (int click = 0; click < clicks; click++)
            game.Click($"{Laser}");
        Begin(game);

        Assert.Equal((0, left, used), (Gains.Ruby, PlayerData.Instance.GetBoost((int)Laser), game.Stage.fb_boostLaser));
    }

    [Theory]
    [InlineData(true, 4, true)]
    [InlineData(false, 5, false)]
    public void The_ball_boost_has_one_attempt_at_its_ad(bool watches, int adsLeft, bool hasMoreBalls)
    {
        using var game = Offer();
        game.Click(BallBoost);
        if (watches)
            game.WatchAd();
        else
            game.Click("CloseAd");
        game.Wait(2);
        // The second click comes after the ad was watched or closed and must change nothing: a
        // watched ad has cost one of 5 and keeps its balls, a skipped one costs none and gets no
        // second chance.
        game.Click(BallBoost);
        Begin(game);

        Assert.Equal(adsLeft, InGameData.Instance.boostADCount);
        Assert.Equal(hasMoreBalls, game.Stage.ballData.totalPower > Hopeless().Balls);
    }

    [Fact]
    public void Leaving_costs_nothing_and_starting_costs_a_heart_after_the_first_try()
    {
        using var game = Offer();
        int hearts = PlayUsable.Instance.Usable;
        game.Key(Key.Escape);
        game.UntilScene(ConstantData.SCENE_MAIN);
        Assert.Equal((hearts, 0), (PlayUsable.Instance.Usable, InGameData.Instance.tryCount));

        for (int tries = 1; tries <= 2; tries++)
        {
            game.Enter(Hopeless() with { OffersBoosts = true });
            Begin(game);
            // The first try leaves the hearts as they were, since hearts + 1 - 1 = hearts; the
            // second is one lower.
            Assert.Equal((hearts + 1 - tries, tries), (PlayUsable.Instance.Usable, InGameData.Instance.tryCount));
        }
    }

    [Theory]
    [InlineData(0)] // Bought.
    [InlineData(1)] // Spent at the start, with the play's heart.
    public void A_kill_at_any_file_operation_of_a_boost_leaves_all_of_it_or_none(int owned)
    {
        const Boost.Type Laser = Boost.Type.Add_Laser_Object;
        var plan = Hopeless() with
        {
            OffersBoosts = true,
            Prepare = () =>
            {
                PlayerData.Instance.AddBoost((int)Laser, owned - PlayerData.Instance.GetBoost((int)Laser));
                // With one try already counted, the coming start costs a heart too, so the boost
                // and the heart must reach the disk together.
                InGameData.Instance.tryCount = 1;
            },
        };
        AssertKillsLeaveAllOrNone(plan, game =>
        {
            game.Click($"{Laser}");
            // With none owned the click alone buys the boost. An owned one is only spent when the
            // play starts, so the change has to include the start.
            if (owned > 0)
                Begin(game);
        });
    }

    private static GameDriver Offer(Boost.Type boost = default, int owned = 0, Action? prepare = null) => Start(Hopeless() with
    {
        OffersBoosts = true,
        Prepare = () =>
        {
            // AddBoost takes a difference, so subtracting the present stock sets it to exactly the
            // owned number, whatever it was before.
            PlayerData.Instance.AddBoost((int)boost, owned - PlayerData.Instance.GetBoost((int)boost));
            prepare?.Invoke();
        },
    });

    private static void Begin(GameDriver game)
    {
        game.Click("START");
        game.UntilStatus(GameStatus.IDLE);
    }
}
