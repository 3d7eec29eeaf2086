/*
 * Cuts a small SVG sheet into coloured tiles and checks them by sampling points, comparing areas
 * and running the picture rules. The tiles reach those rules through Pieces, which writes them as
 * map text and parses it again, so that round trip is tested too. Shapes that can't be cut must
 * raise a FormatException.
 */
using Tozk.Tools;

namespace Tozk.Game.Tests;

public sealed class MosaicTests
{
    // As large as the frame, so that its units are the board's: a notched sheet with an eye and a window.
    private const string Sheet = """
        <svg>
          <path fill="#FF0000" d="M0,0 L219,0 L319,100 L419,0 L638,0 L638,514 L0,514 Z"/>
          <circle fill="#0000FF" cx="150" cy="200" r="14"/>
          <rect fill="#0C0A2B" x="400" y="300" width="100" height="100" transform="rotate(30 450 350)"/>
        </svg>
        """;

    [Fact]
    public void APlayableMosaicCoversTheDrawingAndKeepsItsDetails()
    {
        var tiles = Mosaic.Cut(Sheet);
        // SVG counts y downwards and the board upwards, so y 200 is looked up 514 - 200 = 314
        // above the frame's origin.
        string? ColorAt(float x, float y) => tiles.Find(
            tile => Polygons.Depth(tile.Corners, new Vector2(Mosaic.Frame.X + x, Mosaic.Frame.Y + 514 - y)) > -2)?.Color;

        Assert.Empty(PictureRule.Faults(Pieces(tiles)));
        Assert.Equal("0000FF", ColorAt(150, 200));
        Assert.Null(ColorAt(450, 350));
        Assert.Null(ColorAt(319, 50));
        // The notch (200 wide, 100 deep) and the window take 10,000 each off the sheet; the cut
        // may lose up to 8% of the rest.
        Assert.InRange(tiles.Sum(tile => tile.Area) / (638 * 514 - 2 * 100 * 100), 0.92f, 1);
        Assert.Equal(tiles.SelectMany(tile => tile.Corners), Mosaic.Cut(Sheet).SelectMany(tile => tile.Corners));
    }

    [Fact]
    public void LintFindsAPieceThatLiesOnAnother()
    {
        var pieces = Pieces(Mosaic.Cut(Sheet));
        pieces[1] = pieces[0];

        Assert.Equal(["piece 2 overlaps piece 1."], PictureRule.Faults(pieces));
    }

    [Theory]
    [InlineData("""<text fill="#FF0000"/>""")]
    [InlineData("""<circle r="5"/>""")]
    [InlineData("""<circle fill="#FF0000" r="5" transform="scale(2)"/>""")]
    public void WhatCannotBeCutIsRefused(string shape) => Assert.Throws<FormatException>(() => Mosaic.Cut($"<svg>{shape}</svg>"));

    private static List<PicturePiece> Pieces(List<MosaicTile> tiles) =>
        PictureText.Parse(new TextAsset("1_2_A.pic", new PictureStage(1, 2, "sheet").MapText(tiles, 5)));
}
