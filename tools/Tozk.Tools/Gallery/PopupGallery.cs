/*
 * Brings up the popups of a stage, mostly by playing: a stage is won, lost or paused, and the
 * popup that follows is drawn. In is the common path: it enters a stage from a StagePlan, runs the
 * shot's own steps and waits for the popup to settle. Plans are built from one another, and their
 * Prepare actions set up streaks, buffs and boosts. Popups that need no events are opened by asset
 * name through UIManager instead.
 */
namespace Tozk.Tools;

/// <summary>Every popup of a stage, each reached as a player would where one can be.</summary>
internal sealed class PopupGallery : IGallerySet
{
    private static readonly StagePlan s_easy =
        new() { Chapter = 3, Stage = 12, Rows = ["..11111..", "111111111", "..11111.."], Balls = 50 };

    /// <summary>
    /// Starts as a copy of the easy plan, so chapter, stage and balls carry over. One row with 500
    /// hp replaces the light blocks, which leaves the stage there to be lost. These fields are
    /// filled from top to bottom, so a plan must stay below the one it copies.
    /// </summary>
    private static readonly StagePlan s_lost = s_easy with { Rows = ["9...1...9"], LowestRow = 1, Hp = 500 };
    private static readonly StagePlan s_streak = s_lost with { Prepare = ArmWinStreak };

    private static readonly (string Name, string Asset)[] s_plain =
    [
        ("review", UIScreens.POPUP_REVIEW),
        ("getout", UIScreens.POPUP_GETOUT),
        ("purchased", UIScreens.POPUP_PURCHASE_SUCCESS),
        ("purchase-failed", UIScreens.POPUP_PURCHASE_FAIL),
        ("network", UIScreens.POPUP_NETWORK),
        ("speed", UIScreens.POPUP_SPEED),
        ("help", nameof(HelpPopup)),
        ("broken-stage", BrokenStagePopup.AssetName),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        In(s_easy with { Prepare = ArmWinStreak }, "result", game => Clear(game), settle: 2.6f),
        In(s_easy with { Prepare = DoubleRuby }, "result-double-ruby", game => Clear(game, percent: 70), settle: 2.6f),
        In(s_easy with { Type = ContentsType.Line, Stage = 14 }, "result-picture", game =>
        {
            // On this plan the review popup also appears after the win; it is closed to leave the
            // result in view. The path names the popup, so that another window's "Close" is not
            // taken.
            Clear(game);
            game.Click($"{UIScreens.POPUP_REVIEW}/Close");
        }),
        In(s_easy, "result-preview", game =>
        {
            // A low percentage leaves stars unearned, and the pause lets the result come up before
            // its third star is clicked.
            Clear(game, percent: 30);
            game.Wait(1.5f);
            game.Click("Star3");
        }),
        In(s_easy with { Chapter = 1, Stage = 1 }, "first-gift", game => Clear(game), settle: 1.4f),
        In(s_lost, "fail", Lose),
        In(s_streak, "fail-stakes", Lose),
        In(s_streak, "fail-all-stakes", game =>
        {
            RiskEverything(game);
            Lose(game);
        }),
        In(s_lost, "result-failed", game =>
        {
            // The result of a lost stage lies behind the fail popup, so that has to appear and be
            // dismissed first.
            Lose(game);
            game.Key(Key.Escape);
        }),
        In(s_easy, "pause", game => game.Key(Key.Escape)),
        FromPause(s_streak, "leave", nameof(PausePopup.menuBtnCallback)),
        In(s_streak with { LowestRow = 4 }, "leave-all-stakes", game =>
        {
            RiskEverything(game);
            game.Key(Key.Escape);
            game.Click(nameof(PausePopup.menuBtnCallback));
        }),
        FromPause(s_easy, "retry", nameof(PausePopup.retryBtnCallback)),
        FromPause(s_easy, "tutorial", nameof(PausePopup.helpBtnCallback)),
        In(s_streak with { OffersBoosts = true }, "boost", _ => { }),
        In(s_easy with { OffersBoosts = true, Prepare = StockBoosts }, "boost-chosen", game => game.Click("Add_Laser_Object")),
        In(s_streak with { OffersBoosts = true }, "win-bonus", game => game.Click("WinBonusInfo")),
        In(s_easy, "notice", _ => Notice.Draw(() => { })),
        In(s_easy, "item-purchase", _ => (UIManager.Instance.showPopup(UIScreens.POPUP_ITEM_PURCHASE) as ItemPurchasePopup)
            ?.Setup(Item.Type.Rocket, null, null)),
        .. s_plain.Select(popup => In(s_easy, popup.Name, _ => UIManager.Instance.showPopup(popup.Asset))),
    ];

    /// <summary>
    /// Adding to the stack comes before setting it up, so that the setup sees the two wins.
    /// </summary>
    private static void ArmWinStreak()
    {
        InGameData.Instance.AddWinStack(2);
        InGameData.Instance.SetupWinStack();
    }

    /// <summary>Opens the weekly board and breaks the middle block for a coin, so that a loss would cost all three.</summary>
    private static void RiskEverything(GameDriver game)
    {
        // The renewal answers through the game's loop, so the next line keeps the game running
        // until the weekly board can be updated.
        RankingManager.Instance.Renew(LeaderboardType.ALL, registering: true, null, null);
        game.Until(() => RankingManager.Instance.isPossibleUpdate(LeaderboardType.Weekly));
        // Picks the block whose x is nearest to the launch point: in "9...1...9" that is the one
        // in the middle. Its hp falls from 500 to 1, so that one turn can break it while the
        // others stay. The pool must not be empty, as MinBy would then give null.
        BlockData.Pool.MinBy(block => Math.Abs(block.Position.X - game.Stage.LaunchPoint.X))!.hp = 1;
        game.PlayTurn(0);
    }

    private static void DoubleRuby() => BuffManager.Instance.AddBuff(Enums.Buffs.E_DoubleRuby, 45);

    private static void StockBoosts()
    {
        // One boost is put in stock and the other given as a buff, so the popup shows both ways of
        // owning one.
        PlayerData.Instance.AddBoost((int)Boost.Type.Change_Break_Block, 150);
        BuffManager.Instance.AddBuff(Enums.Buffs.E_Boost_Reflect, 30);
    }

    private static void Clear(GameDriver game, int percent = 120) => game.ClearStage(percent);

    private static void Lose(GameDriver game) => game.LoseStage();

    /// <summary>
    /// The button is given by nameof of a PausePopup member, so renaming that member keeps the
    /// click in step.
    /// </summary>
    private static Shot FromPause(StagePlan plan, string name, string button) => In(plan, name, game =>
    {
        game.Key(Key.Escape);
        game.Click(button);
    });

    /// <summary>
    /// The wait comes after the shot's steps, and is what lets opening animations end. Results ask
    /// for 2.6 instead of 1.2 because they take longer to play out.
    /// </summary>
    private static Shot In(StagePlan plan, string name, Action<GameDriver> arrange, float settle = 1.2f) =>
        new($"popup-{name}", game =>
        {
            game.EnterWithServices(plan);
            arrange(game);
            game.Wait(settle);
        })
        { Setup = GameSetup.Empty };
}
