/*
 * Builds the pictures of the stage screen from fixed board plans. Shots is an iterator that pairs
 * each plan with a short step, and In wraps the two into a Shot. Nothing is played until the
 * Shot's callback runs: it enters the stage of the plan, takes the step, then waits for the settle
 * time.
 */
namespace Tozk.Tools;

/// <summary>Each mode at rest, aiming and in flight, and the stage screen's other states.</summary>
internal sealed class StageGallery : IGallerySet
{
    private static readonly StagePlan s_normal = new()
    {
        Chapter = 3,
        Stage = 14,
        Rows = [".9.....9.", "888.k.888", "7o7...7o7", "66.+*.l66", ".5555555.", "[.3.-.3.]", "..2...2..", "...1.1..."],
        LowestRow = 2,
        Hp = 6,
        Balls = 50,
    };

    private static readonly StagePlan s_bonus = new(ContentsType.Bonus)
    {
        Rows = [".88...88.", "7777.7777", "666666666", ".5555555.", "..33333..", "...222...", "....1...."],
        LowestRow = 3,
        Hp = 3,
        Balls = 60,
    };

    /// <summary>
    /// Shares the rows, lowest row and 60 balls of the bonus plan, so a change there alters the
    /// draw pictures too.
    /// </summary>
    private static readonly StagePlan s_draw = s_bonus with { Type = ContentsType.Line, Hp = 10 };

    public IEnumerable<Shot> Shots()
    {
        // Three plans with three moments each give nine pictures, from stage-normal-rest to
        // stage-draw-flight.
        foreach (var (mode, plan) in new[] { ("normal", s_normal), ("bonus", s_bonus), ("draw", s_draw) })
        {
            yield return In(plan, $"{mode}-rest", _ => { });
            yield return In(plan, $"{mode}-aiming", game => game.HoldAim(68));
            yield return In(plan, $"{mode}-flight", game =>
            {
                game.Aim(24);
                game.Wait(1.1f);
            });
        }

        yield return In(new StagePlan { Stage = 1 }, "first", game => game.Wait(0.3f));
        yield return In(s_normal, "slider", game =>
        {
            game.Click(nameof(InGameScene.OnJoyStick));
            game.Press(new Vector2(480, 165));
        });
        yield return In(s_normal with { Hp = 1 }, "compliment", game =>
        {
            game.Aim(-14);
            // Waiting on the count of broken blocks, not on a time, ties the picture to a quarter
            // second after at least twelve have gone.
            game.Until(() => game.Stage.totalBreakBlockCount >= 12);
            game.Wait(0.25f);
        });
        yield return In(s_normal with { Hp = 40 }, "warning", game =>
        {
            game.PlayTurn(60);
            game.Wait(0.5f);
        });
        // The streak goes in through the plan because the step given to In runs only once the
        // stage has been entered.
        var streak = s_normal with { Prepare = ArmWinStreak };
        yield return In(streak, "win-streak", game => game.Stage.uiScreen?.ActiveBonusUI(0, true), 0.4f);
        yield return In(s_normal, "select-ball", game => game.Click("SelectBall"), 0.4f);
    }

    private static void ArmWinStreak()
    {
        InGameData.Instance.AddWinStack(2);
        InGameData.Instance.SetupWinStack();
    }

    private static Shot In(StagePlan plan, string name, Action<GameDriver> arrange, float settle = 0)
    {
        return new($"stage-{name}", Arrange) { Setup = GameSetup.Empty };

        void Arrange(GameDriver game)
        {
            game.Enter(plan);
            arrange(game);
            game.Wait(settle);
        }
    }
}
