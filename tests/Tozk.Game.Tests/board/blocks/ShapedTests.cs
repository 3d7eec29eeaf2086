/*
 * Covers blocks whose shape matters: set blocks with one vulnerable quarter, free-form picture
 * pieces, and the differently sized blocks of the bonus grid. Each test builds its own board,
 * because the ContentsType given to it decides the grid and the way things descend. Hits come as
 * real balls through Shoot or as rays, and the tests compare hit points, positions and sprites.
 * Undo returns to the state at Ready.
 */
using static Qelt.BlockData;
using static Tozk.Game.Tests.SmallBoard;

namespace Tozk.Game.Tests;

public sealed class ShapedTests
{
    [Theory]
    [InlineData(ID.SET_01, -1, 1)]
    [InlineData(ID.SET_02, 1, 1)]
    [InlineData(ID.SET_03, 1, -1)]
    [InlineData(ID.SET_04, -1, -1)]
    public void ASetBlockIsHurtInOneQuarterOnly(ID id, int x, int y)
    {
        using var board = new SmallBoard();
        var block = Put(3, 6, id, hp: 100);
        // The block is two cells of 0.78 wide, so the centre of a quarter lies 0.39 from the
        // block's centre on both axes.
        var open = new Vector2(x, y) * 0.39f;
        board.Ready();

        foreach (var side in (Vector2[])[new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)])
        {
            int before = block.hp;
            // The ball starts above or below the block, in line with one quarter, and flies at
            // that quarter's outer face.
            board.Shoot(block.Position + side * new Vector2(0.39f, 1.1f), new Vector2(0, -side.Y));
            Assert.Equal(side == new Vector2(x, y), block.hp < before);
        }

        // A ray hits when its line runs through the open quarter: along its row here, along its
        // column next. The vertical ray three units aside misses, and so does a cross through the
        // opposite quarter, which touches the other three only.
        Assert.True(RayFrom(open with { X = 3 }, RangeType.WIDTH));
        Assert.True(RayFrom(open with { Y = 3 }, RangeType.CROSS));
        Assert.False(RayFrom(open with { X = 3 }, RangeType.HEIGHT));
        Assert.False(RayFrom(-open, RangeType.CROSS));

        bool RayFrom(Vector2 offset, RangeType range) =>
            block.OnAttackedRay(oneTurnKill: false, block.Position + offset, 1, range);
    }

    [Fact]
    public void ASetBlocksQuarterMovesOnWithEachStepAndBackWithAnUndo()
    {
        using var board = new SmallBoard();
        Put(3, 4, ID.FIX);
        var block = Put(3, 8, ID.SET_01);
        board.Ready();

        board.Turn(rows: 2);
        // Two rows fallen are two steps, from 1 to 3. The next turn is held up by the fixed block,
        // yet still counts as one step and wraps from 3 to 0.
        Assert.Equal((6, 3), (block.position.y, block.individualValue));
        board.Turn();
        Assert.Equal((6, 0), (block.position.y, block.individualValue));
        board.Game.Wait(0.5f);
        Assert.True(Shows(BlockArt.SetQuarter(0)));

        board.Scene.turn++;
        board.Undo();
        Assert.True(block.individualValue == 1 && Shows(BlockArt.SetQuarter(1)));

        bool Shows(Sprite sprite) => block.FindAll<SpriteRenderer>().Exists(renderer => renderer.Sprite == sprite);
    }

    [Fact]
    public void APictureSlidesHalfACellATurnUntilItsLowestCornerLands()
    {
        using var board = new SmallBoard(ContentsType.Line);
        Scenes.Add(PictureText.Build(PictureText.Parse(new TextAsset("test", "FF0000,2,300,100,400,100,350,190"))));
        // Restore takes the piece that was added to the scene into Pool, where the next lines look
        // for it.
        Restore(isCorrection: false);
        board.Ready();
        var piece = (DSpriteBController)Assert.Single(Pool);
        var start = piece.centerPoint;

        board.Turn(rows: 0);
        board.Turn(rows: 3);
        // Two turns give 2 x 0.39 = 0.78, whatever number of rows was asked for, 0 and 3 included.
        Assert.Equal(start.Y - 0.78f, piece.centerPoint.Y, 1e-4f);
        Assert.False(board.Scene.isFail);
        board.Turn();
        Assert.True(board.Scene.isFail);

        board.Undo();
        Assert.Equal(start, piece.centerPoint);
        board.Shoot(start + Vector2.UnitY, -Vector2.UnitY);
        Assert.Equal((1, 0), (piece.hp, piece.spriteText?.Length));
        Assert.True(Ray(piece));
        Assert.False(piece.Active || Kill(piece));
    }

    [Fact]
    public void OnTheBonusGridOnlyTheTargetKeepsItsSize()
    {
        using var board = new SmallBoard(ContentsType.Bonus);
        BlockController quarter = Put(0, 20, ID.MINI_FULL), target = Put(2, 9, ID.TARGET), fix = Put(8, 9, ID.FIX);
        board.Ready();
        board.Turn(rows: 2);

        Assert.Equal(0.39f, quarter.collider.Bounds.Width, 1e-4f);
        // The target now has its top left cell at (2, 7). Its centre is at (0.858, 2.34), and half
        // its width of 0.78 off each axis gives this corner.
        Assert.Equal(0, Vector2.Distance(new Vector2(0.468f, 1.95f), target.collider.Bounds.Min), 1e-4f);
        Assert.Equal(0.78f, target.rect.Width, 1e-4f);
        // Unlike on the normal grid, a FIX block falls here, from row 9 to row 7.
        Assert.Equal(7, fix.position.y);
    }
}
