/*
 * Checks the texts and effects drawn over the board: which digit sprites a text shows and where,
 * how long rising texts stay active, and when a hit effect restarts. Each test gets an empty game
 * of its own, adds the object to the scene and moves the clock by ticks or seconds.
 */
namespace Tozk.Game.Tests;

public sealed class BoardTextTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void ANumberIsCentredAndShedsItsDigits()
    {
        var text = Scenes.Add(new SpriteText());
        text.SetText(907, 0, 1, 5);
        Assert.Equal([(9, -140), (0, 0), (7, 140)], Signs(text));
        // One digit after three: the two signs left over must vanish, and a single one sits at x
        // 0.
        text.SetText(1, 0, 1, 5);
        Assert.Equal([(1, 0)], Signs(text));
        text.SetText(1, 1, 1, 5);
        Assert.Empty(Signs(text));
    }

    [Fact]
    public void RisingTextsFloatForHalfASecondEachTimeTheyAreActivated()
    {
        var score = Scenes.Add(new ScoreText());
        var added = Scenes.Add(new AddText());
        score.SetText(10, 0, 1.6f, 6);
        added.SetText(5);
        Assert.Equal([(1, -112), (0, 112)], Signs(score));
        Assert.Equal([(SpriteTextData.PlusSign, -105), (5, 105)], Signs(added));

        // Thirty ticks end the text, but 29 ticks after a new activation do not, so activating it
        // must start the count from zero.
        m_game.Tick(30);
        Assert.False(score.Active);
        score.Active = true;
        m_game.Tick(29);
        Assert.True(score.Active);
        Assert.Equal(1.5f, score.Position.Y, 1e-4f);
    }

    [Fact]
    public void AHitEffectRestartsOnlyInItsSecondHalfAndReportsOnlyItsTrueEnd()
    {
        var particle = new ParticleSystem(new ParticleStyle(ParticleArt.Dot) { Life = 1 });
        var effect = Scenes.Add(new HitEffect(particle));
        int ends = 0;
        effect.init(() => ends++);

        effect.show();
        m_game.Wait(0.4f);
        // At 0.4 of a life of 1 the call is ignored and the time runs on; at 0.6 it starts again
        // from 0.
        effect.show();
        Assert.Equal(0.4f, particle.Time, 1e-3f);
        m_game.Wait(0.2f);
        effect.show();
        Assert.Equal(0, particle.Time);
        // A stop must not count as an end: only the run that then plays out its full second raises
        // the counter to 1.
        effect.stop();
        effect.show();
        m_game.Wait(1.1f);
        Assert.Equal((1, false), (ends, effect.isPlaying));
    }

    /// <summary>Each sign shown, with its x in thousandths.</summary>
    private static List<(int, int)> Signs(SpriteText text) => text.FindAll<SpriteRenderer>().ConvertAll(digit => (
        SpriteTextData.Instance.spriteList[0].sprites.FindIndex(sprite => sprite == digit.Sprite),
        (int)MathF.Round(1000 * digit.Position.X)));
}
