/*
 * Checks the lobby's home tab: choosing a stage, the preview of its blocks, the way into it and
 * the list of chapters. Most tests enter the lobby with a given furthest chapter and stage, click
 * through GameDriver and read Selection, which PlayerData holds as a pair of chapter and stage.
 * Two stand apart: the percentile is computed by a static method without entering the lobby, and
 * one preview is fed a map written in the test.
 */
using Tozk.Tools;
using static Tozk.Game.Enums;

namespace Tozk.Game.Tests;

public sealed class HomeTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();

    private static Vector2Int Selection => PlayerData.Instance.GetCurrentPlayValue();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// The cases reach both ends: no score gives 99.9 rather than 100, and a high one gives 0.1
    /// rather than 0.
    /// </summary>
    [Theory]
    [InlineData(StageType.E_Normal, 1000, 2, "60.3")]
    [InlineData(StageType.E_Normal, 0, 0, "99.9")]
    [InlineData(StageType.E_Hard, 9000, 3, "0.1")]
    [InlineData(StageType.E_Puzzle, 10, 3, "0.1")]
    public void ThePercentileFallsAsTheScoreNearsTheTarget(StageType type, int score, int stars, string expected) =>
        Assert.Equal(expected, MinimapInformation.GetScorePercentage(type, score, stars, lineNumber: 10, blockNumber: 40));

    [Fact]
    public void TheArrowsRollOverBetweenChaptersAndStopAtTheFurthestStage()
    {
        m_game.EnterLobby(2, 1);
        m_game.Click("PreviousStage");
        // Chapter 1 ends with stage 27, so one step back from 2-1 lands there.
        Assert.Equal(new(1, 27), Selection);
        m_game.Click("NextStage");
        // The first click returns to 2-1, the furthest stage. This one and the click on Stage3
        // must then change nothing.
        m_game.Click("NextStage");
        m_game.Click("Stage3");
        Assert.Equal(new(2, 1), Selection);
    }

    [Fact]
    public void TheSelectionCannotChangeOnTheWayIntoAStage()
    {
        m_game.EnterLobby(1, 2);
        // Taken before Play, because the later click goes to this place on the screen and not to a
        // button looked up by name.
        var arrow = Scenes.Find("PreviousStage")!.Position;
        m_game.Click("Play");
        m_game.Click(arrow);
        m_game.UntilScene(ConstantData.SCENE_GAME_DRAW);
        Assert.Equal(new(1, 2), Selection);
    }

    [Fact]
    public void ASignInMergeJustBeforeTheStageArrivesCannotChangeItEither()
    {
        m_game.EnterLobby(1, 3);
        // Steps back from the furthest stage, 1-3, to the picture stage 1-2. The two now differ,
        // so a merge that moved the selection would show.
        m_game.Click("PreviousStage");
        var home = Scenes.Find<HomeArea>()!;
        m_game.Click("Play");
        // The home tab ignores the pointer for a while and takes it again before the scene
        // changes. The two waits find that short gap, in which the merge is then made.
        m_game.Until(() => home.IgnoresPointer);
        m_game.Until(() => !home.IgnoresPointer);

        // The merge shows the furthest stage, which is not a picture.
        PlayerData.Instance.LoadFromServer(new Dictionary<string, UserDataRecord>());
        m_game.UntilScene(ConstantData.SCENE_GAME_DRAW);
        m_game.Tick();
        Assert.Equal((1, 2), (GameScene.Instance?.chapterNumber, GameScene.Instance?.stageNumber));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ThePreviewShowsTheBlocksThatTheStageThenBuilds(int tries, bool hasRuby)
    {
        m_game.EnterLobby(1, 22);
        m_game.Click("PreviousStage");
        // Set while another stage is selected, so that coming back with NextStage draws the
        // preview from the new count.
        InGameData.Instance.tryCount = tries;
        m_game.Click("NextStage");
        var previewed = Scenes.FindAll<MiniBlock>().Select(tile => (BlockData.ID)tile.holdingBlockIndex).Order().ToList();
        m_game.Click("Play");
        m_game.UntilShown(UIScreens.POPUP_GAME_TUTORIAL);

        // Both lists are sorted, since only which blocks appear and how often has to agree. The
        // ruby is there on the first try, with a count of 0, and gone on the second.
        Assert.Equal(BlockData.Pool.Select(block => block.id).Order(), previewed);
        Assert.Equal(hasRuby, previewed.Contains(BlockData.ID.RUBY));
    }

    [Fact]
    public void ThePreviewDrawsDoubledKindsAndHangsTheBigBlockFromItsCell()
    {
        // Block 1700 stands in the first row and 2204 in the fourth. The big block is four tiles
        // high and hangs down from its cell, so it ends level with the other one and both have Y
        // 0. The doubled 2204 is drawn as 1204.
        var map = MapText.Parse(new TextAsset("map", "0,4,30,5,0,1,0,0.\n0,1700\n0,0\n0,0\n2204,0.\n0,0\n0,0\n0,0\n0,0."));
        var preview = Scenes.Add(new MinimapUI());
        preview.Refresh(new(1, 1), StageType.E_Normal, new(map));

        var tiles = preview.FindAll<MiniBlock>();
        Assert.Equal([(1204, 0f), (1700, 0f)], tiles.Select(tile => (tile.holdingBlockIndex, tile.AnchoredPosition.Y)));
        Assert.All(tiles, tile => Assert.NotNull(tile.Sprite));
        Assert.Equal(4 * tiles[0].Height, tiles[1].Height);
    }

    [Fact]
    public void WithoutHeartsOnlyAFirstTryStarts()
    {
        m_game.EnterLobby(1, 3);
        PlayUsable.Instance.Consume(PlayUsable.Instance.Usable);
        // Stage 1 has been played before and so needs a heart, which leads to the store. Stage 3,
        // the furthest, has not been tried and starts without one.
        m_game.Click("Stage1");
        m_game.Click("Play");
        Assert.True(UsableStoreUIInstance.Instance.isActive);

        m_game.Key(Key.Escape);
        m_game.Click("Stage3");
        m_game.Click("Play");
        m_game.UntilScene(ConstantData.SCENE_GAME_NORMAL);
    }

    [Fact]
    public void TheChapterListPaysAFullChapterOnceAndLeadsToIt()
    {
        m_game.EnterLobby();
        m_game.Click("Chapters");
        m_game.Click("ChapterBox1");
        m_game.Click("Collect");
        Assert.True(PlayerData.Instance.IsReceivedChapterReward(1));
        m_game.Click("ChapterBox1");
        Assert.False(RewardUIInstance.Instance.isActive);

        // Chapter 4 is not reached yet: the click selects nothing and leaves the list open for the
        // next one.
        m_game.Click("Chapter4");
        m_game.Click("Chapter2");
        Assert.Equal(new(2, 1), Selection);
    }
}
