/*
 * Gives one stage a tutorial page of its own, checks that it shows before the play with no way to
 * turn it, and then pages through the whole tutorial from the pause menu.
 */
using static Tozk.Game.Tests.PopupFixture;

namespace Tozk.Game.Tests;

public class TutorialPopupTests
{
    [Fact]
    public void A_stage_shows_its_own_page_and_the_pause_menu_all_of_them()
    {
        const int Page = 2;
        using var game = GameDriver.Empty();
        // Chapter and stage must match those of the plan entered below, 3-5, or the page would not
        // belong to it.
        var table = new TutorialTable { Chapter = 3, Stage = 5, TitleID = TextId.SpeedTitle, textIDData = TextId.SpeedQuestion };
        Assets.Put($"Tutorial/{Page}.asset", table);
        game.Enter(Hopeless());
        Scenes.Load(ConstantData.SCENE_GAME_NORMAL);
        game.UntilShown("Faster balls");
        Assert.False(game.IsShown("rightBtnCallback"));
        game.Click("Got it!");
        game.UntilStatus(GameStatus.IDLE);

        game.Key(Key.Escape);
        game.Click("helpBtnCallback");
        game.Click("leftBtnCallback");
        Assert.True(game.IsShown("1/29"));
        for (int click = 0; click < TutorialManager.MaxIndex; click++)
            game.Click("rightBtnCallback");
        Assert.True(game.IsShown("29/29"));
    }
}
