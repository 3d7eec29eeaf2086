/*
 * Shows the shop, box and ball tabs in the lobby, and the stores that open over a stage. InTab
 * moves to a tab and lets it settle before the shot's own steps; InStage goes through the lobby
 * into a stage and opens a window there. Stock, hearts and owned balls are changed through the
 * game's shared managers before the click that shows them.
 */
namespace Tozk.Tools;

/// <summary>Each section of the shop, the heart store, the random box and the balls, in the lobby and in a stage.</summary>
internal sealed class ShopGallery : IGallerySet
{
    public IEnumerable<Shot> Shots() =>
    [
        InTab("shop-folded", Enums.MainArea.E_Store, _ => { }),
        InTab("shop-folded-rubies", Enums.MainArea.E_Store, _ => ScrollTo("Rubies")),
        InTab("shop-sold-out", Enums.MainArea.E_Store, game =>
        {
            // The stock is changed while the shop is folded, and unfolding then shows the products
            // with little or nothing left.
            StoreManager.Instance.ModifyProductStockInCheat(6, 2);
            StoreManager.Instance.RenewProduct();
            StoreManager.Instance.ModifyProductStockInCheat(7, 1);
            StoreManager.Instance.ModifyProductStockInCheat(8, 1);
            game.Click("Unfold");
        }),
        .. new[] { "Daily", "Weekly", "Bundles", "Rubies" }.Select(section =>
            InTab($"shop-{section.ToLowerInvariant()}", Enums.MainArea.E_Store, game =>
            {
                // Unfolding comes first because it changes the length of the page, and with it the
                // place to scroll to.
                game.Click("Unfold");
                ScrollTo(section);
            })),
        Shot.InLobby("shop-hearts", _ => OpenHeartStore(adsLeft: 4)),
        Shot.InLobby("shop-hearts-used-up", _ => OpenHeartStore(adsLeft: 0)),
        InStage("shop-in-stage", _ => RubyUI.OnButtonClickAtGame()),
        InStage("shop-hearts-in-stage", _ => UsableUI.OnButtonClickAtGame()),
        InTab("box", Enums.MainArea.E_Rand, _ => { }),
        InTab("box-odds", Enums.MainArea.E_Rand, game => game.Click("Odds")),
        InTab("box-prize", Enums.MainArea.E_Rand, game =>
        {
            game.Click("Pull");
            game.Wait(0.3f);
        }),
        new("box-opening", game =>
        {
            // Repeats the steps of InTab on a plain shot, so the picture comes 0.4 after the
            // click, with nothing added in between.
            game.EnterLobby();
            MainUIInstance.Instance.MoveArea(Enums.MainArea.E_Rand);
            game.Click("Pull");
            game.Wait(0.4f);
        }) { Setup = GameSetup.Empty },
        InTab("balls", Enums.MainArea.E_Ball, game =>
        {
            // The ball has to be owned before it is clicked, so that the click meets a ball the
            // player has.
            InGameData.Instance.GainBall(4);
            game.Click("Ball4");
        }),
        InTab("balls-end", Enums.MainArea.E_Ball, game => game.Wheel(-20)),
        InStage("balls-question", game =>
        {
            game.Click("SelectBall");
            game.Click("Ball3");
        }),
    ];

    /// <summary>
    /// The 0.3 wait lets the move between tabs finish, so that clicks and scrolling meet the tab at
    /// rest.
    /// </summary>
    private static Shot InTab(string name, Enums.MainArea tab, Action<GameDriver> arrange) => Shot.InLobby(name, game =>
    {
        MainUIInstance.Instance.MoveArea(tab);
        game.Wait(0.3f);
        arrange(game);
    });

    private static Shot InStage(string name, Action<GameDriver> open) => new(name, game =>
    {
        game.EnterLobby();
        // Hearts are spent before the stage is entered, so the heart store has something to
        // refill.
        PlayUsable.Instance.Consume(4);
        game.Enter(new StagePlan { Chapter = 3, Stage = 14, Rows = ["888...888", ".5555555."], Hp = 6 });
        open(game);
        game.Wait(0.8f);
    })
    { Setup = GameSetup.Empty };

    /// <summary>
    /// The number of ads is set after the products are renewed and just before the store opens, so
    /// it is the number the store opens with.
    /// </summary>
    private static void OpenHeartStore(int adsLeft)
    {
        PlayUsable.Instance.Consume(4);
        StoreManager.Instance.RenewUsableProduct();
        StoreManager.Instance.ModifyUsableStoreValueInCheat(adsLeft);
        UsableUI.OnButtonClick();
    }

    /// <summary>
    /// Heading positions run downwards as negative numbers, so the sign is turned: with y = -900
    /// and a margin of 20 the view jumps to 880, which leaves the margin above the heading. If the
    /// page or the row is missing, nothing moves and no error is raised.
    /// </summary>
    private static void ScrollTo(string section)
    {
        if (Scenes.Find<ShopPage>()?.FindAll<Row>().Find(row => row.Name == section) is { } heading)
            heading.FindInParents<ScrollView>()?.JumpTo(-heading.AnchoredPosition.Y - Theme.Margin);
    }
}
