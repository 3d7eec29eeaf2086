/*
 * Draws any moment of the clip from the time alone: nothing is stored between frames, so a caller
 * may loop or jump freely. Everything hangs on HitTime, the moment at which a given ball meets the
 * subject. From it follow the hit points shown, the moment a piece vanishes and the flash of a ray
 * or bomb.
 */
namespace Qelt;

/// <summary>A diorama in motion: a hand aims, the volley flies, and the subject does what it does.</summary>
public sealed class DioramaClip(Diorama scene)
{
    public const float Duration = 4.2f;
    public const float BallRadius = 10;

    private const float AimSeconds = 1.3f;
    private const float BallGap = 0.16f;
    private const float BallSpeed = 520;
    private const float FadeSeconds = 0.35f;

    /// <summary>
    /// View has a margin of 15 on both sides. Its right edge at 505 plus its left at −15 gives 490,
    /// the width of the seven columns alone.
    /// </summary>
    public static Rect LaunchLine => new(0, -BallRadius - 5, Diorama.View.Max.X + Diorama.View.X, 4);

    private float FlightSeconds => Vector2.Distance(Diorama.Launcher, scene.Impact) / BallSpeed;

    private float LastHit => HitTime(Diorama.Balls - 1);

    public void Draw(Painter painter, float time)
    {
        painter.Fill(LaunchLine, Theme.Shades[0], 2);
        foreach (var piece in scene.Pieces)
            DrawPiece(painter, piece, time);
        DrawReach(painter, time);
        // The hand arrives after 80% of the aiming time, at 1.04 seconds, and rests until the
        // first ball leaves.
        if (time < AimSeconds)
            DrawAim(painter, Ease.InOut(Ease.Phase(time, 0, AimSeconds * 0.8f)));
        // A ball whose turn has not come has a negative flight time; 0 keeps it on the launcher.
        for (int ball = 0; ball < Diorama.Balls; ball++)
            painter.Circle(BallAt(Math.Max(0, time - AimSeconds - ball * BallGap)), BallRadius, Theme.Text);
    }

    /// <summary>
    /// Balls count from 0 and leave 0.16 seconds apart, so the fifth hits 0.64 seconds after the
    /// first.
    /// </summary>
    private float HitTime(int ball) => AimSeconds + ball * BallGap + FlightSeconds;

    private int HitsAt(float time) => Enumerable.Range(0, Diorama.Balls).Count(ball => time >= HitTime(ball));

    private Vector2 BallAt(float flown)
    {
        var place = Diorama.Launcher + (scene.Impact - Diorama.Launcher) * flown / FlightSeconds;

        // A ball passes an object and turns at the block above it, or at the ceiling.
        float turn = scene.Subject.Kind.IsBlock ? scene.Impact.Y : scene.Subject.Rect.Max.Y - BallRadius;
        // The launcher is at height 0, so the unfolded path is back on the line at twice the
        // turning height. For a block that is two flight times; for an object at 200 with its turn
        // at 250 it is 2.5. Later times give the landing point, so the ball stays there.
        float landed = 2 * turn / scene.Impact.Y * FlightSeconds;
        return flown > landed ? BallAt(landed) : place with { Y = turn - Math.Abs(place.Y - turn) };
    }

    private void DrawAim(Painter painter, float progress)
    {
        var target = scene.Impact with { X = float.Lerp(scene.Impact.X + 1.6f * Diorama.Cell, scene.Impact.X, progress) };
        foreach (var dot in Diorama.Guide(target))
            painter.Circle(dot, 3.5f, Theme.Text.WithAlpha(0.8f));
        painter.Draw(
            Icons.Hand, Rect.Around(Vector2.Lerp(Diorama.Launcher, target, 0.7f) + new Vector2(14, -34), new Vector2(72)));
    }

    private void DrawPiece(Painter painter, Diorama.Piece piece, float time)
    {
        var subject = scene.Subject.Kind;
        // Balls wear down the subject if it is a block, or the blocks that an object's ray reaches
        // at each pass.
        bool isHit = piece.Kind.IsBlock && (piece == scene.Subject || (!subject.IsBlock && scene.Reaches(piece)));
        bool isBlownUp = subject.IsBlock && scene.Reaches(piece);
        // A hit block with 3 points goes at the third hit. What a bomb reaches goes with the last
        // one, and Duration means not within the clip.
        float death = isHit && piece.Hp <= Diorama.Balls ? HitTime(piece.Hp - 1) : isBlownUp ? LastHit : Duration;
        float gone = Ease.Phase(time, death, death + FadeSeconds);
        bool? isLocked = piece.Kind.StartsLocked ? time < LastHit + FadeSeconds : null;
        // At least 1, so a block does not show 0 while it shrinks away.
        var look = piece.Look(Math.Max(1, piece.Hp - (isHit ? HitsAt(time) : 0)), isLocked);
        painter.Draw(look, piece.Rect.Center, piece.Rect.Size, new Vector2(1 - Ease.Out(gone)), 0, Color.White);
    }

    private void DrawReach(Painter painter, float time)
    {
        var subject = scene.Subject;
        // A block flashes once, at the last hit. An object flashes at each, measured from the
        // latest: after three hits from HitTime(2). Before the first hit the result is negative
        // and nothing is drawn.
        float since = time - (subject.Kind.IsBlock ? LastHit : HitTime(Math.Max(0, HitsAt(time) - 1)));
        if (since is < 0 or > FadeSeconds)
            return;

        var light = subject.Kind.Color.Lighter(0.4f).WithAlpha(0.85f * (1 - since / FadeSeconds));
        var (center, range) = (subject.Rect.Center, subject.Kind.Range);
        // Twice the view's size, so the bar reaches both edges even when the subject is not in the
        // middle.
        if (range is BlockData.RangeType.WIDTH or BlockData.RangeType.CROSS)
            painter.Fill(Rect.Around(center, new Vector2(2 * Diorama.View.Width, 22)), light);
        if (range is BlockData.RangeType.HEIGHT or BlockData.RangeType.CROSS)
            painter.Fill(Rect.Around(center, new Vector2(22, 2 * Diorama.View.Height)), light);
        if (subject.Kind.IsBlock)
            painter.Circle(center, Diorama.Cell * (0.4f + 1.2f * since / FadeSeconds), light, stroke: 10);
    }
}
