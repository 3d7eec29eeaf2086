using SkiaSharp;

namespace Tozk.Game.Tests;

public sealed class BackdropTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();

    public void Dispose() => m_game.Dispose();

    // Above the tallest towers only the still ground lies over the sky, so there the backdrop differs from the bare sky of
    // the same hour from the crest of the ground's curve down, and nowhere above it.
    [Fact]
    public void TheStillGroundIsPaintedOverTheSkyFromItsCrestDown()
    {
        const int Hour = 18, CrestAboveBottom = 500;
        Clock.UtcNow = Clock.UtcNow.Date.AddHours(Hour);
        var backdrop = Scenes.Add(new Canvas { new MainBackground_Raw() });
        m_game.Tick();
        using var scenery = m_game.Draw();
        backdrop.Destroy();
        Scenes.Add(new Canvas { new Image(new SkyFigure(Theme.Horizons[DayCycle.PeriodAt(Hour)])).Stretch() });
        m_game.Tick();
        using var sky = m_game.Draw();

        int crest = sky.Height - CrestAboveBottom;
        int towers = sky.Height - (int)Math.Max(SkylineFigure.Back(Color.White).Size.Y, SkylineFigure.Front(Color.White).Size.Y);
        var differing = Enumerable.Range(0, towers).Where(row => !Row(scenery, row).SequenceEqual(Row(sky, row)));
        Assert.Equal(Enumerable.Range(crest, towers - crest), differing);
    }

    private static ReadOnlySpan<byte> Row(SKBitmap bitmap, int row) =>
        bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bitmap.RowBytes);
}
