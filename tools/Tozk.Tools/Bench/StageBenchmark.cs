/*
 * Measures two things in turn: single frames of a full board with drawing, and the pace of
 * ordinary play without it. BusiestBoard launches volleys until it has enough frames and reports
 * percentiles, while HeadlessSpeed plays whole stages and compares game time with elapsed time.
 * Both enter their plan again when a volley or stage is over, so the load stays alike.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Tozk.Tools;

/// <summary>What a frame of the busiest board costs in software, and how fast ordinary play runs when nothing is drawn.</summary>
internal sealed class StageBenchmark : IBenchmark
{
    private const int WarmUpFrames = 600;
    private const int Frames = 1500;
    private const int Stages = 60;

    /// <summary>Quarter blocks on every row that a stage can start with.</summary>
    private static readonly StagePlan s_busiest = new(ContentsType.Bonus)
    {
        Rows = [.. Enumerable.Range(0, 9).Select(row => string.Concat(Enumerable.Range(0, 9).Select(x => 1 + (x + row) % 9)))],
        LowestRow = 1,
        Hp = 40,
        Balls = BallData.MaxCount,
    };

    private static readonly StagePlan s_ordinary = new()
    {
        Rows = ["44.444.44", "3.33+33.3", ".22.-.22.", "1..1.1..1"],
        Hp = 8,
        Balls = 40,
    };

    /// <summary>
    /// The parts are evaluated from left to right, and the first game is disposed before the second
    /// begins.
    /// </summary>
    public IEnumerable<(string Name, double Value)> Measure() => [.. BusiestBoard(), ("headless_speed", HeadlessSpeed())];

    /// <summary>Lets the volley loose above the blocks, where it stays in the air, and waits until every ball flies.</summary>
    private static void LaunchFromAbove(GameDriver game)
    {
        var balls = game.Stage.ballData.pool;
        game.Aim(40);
        foreach (var ball in balls)
            ball.Position = BlockData.GetPosition(Rng.Game.Range(1, Constant.Map.Bigger.Width - 1), StageData.MinHeight - 1);
        game.Until(() => balls.TrueForAll(ball => ball.status == BallController.Status.LAUNCH));
    }

    private static (string, double)[] BusiestBoard()
    {
        using var game = GameDriver.InStage(s_busiest);
        using var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        // The capacity of 2100 is also the limit of both loops below, so the list never grows and
        // holds exactly that many frames at the end.
        var frames = new List<Cost>(WarmUpFrames + Frames);
        Action frame = () =>
        {
            game.Stage.timeScale = Clock.MaxTimeScale;
            game.Tick();
            FrameRenderer.Draw(canvas, bitmap.Width, bitmap.Height);
        };
        while (frames.Count < frames.Capacity)
        {
            LaunchFromAbove(game);
            // Draws once outside the measurement, so the first picture after the launch isn't
            // counted.
            FrameRenderer.Draw(canvas, bitmap.Width, bitmap.Height);
            // A volley may end before enough frames are in; the stage is then entered afresh and
            // another one launched.
            while (game.Stage.status == GameStatus.LAUNCH && frames.Count < frames.Capacity)
                frames.Add(Cost.Of(frame));
            game.Enter(s_busiest);
        }

        // Drops the 600 frames of warm-up and leaves 1500. Sorted, their median is at index 750
        // and the 99th percentile at 1485. The bytes are averaged over whole frames, drawing
        // included.
        frames.RemoveRange(0, WarmUpFrames);
        double[] times = [.. frames.Select(cost => cost.Milliseconds).Order()];
        return
        [
            ("frame_ms_p50", times[Frames / 2]),
            ("frame_ms_p99", times[Frames * 99 / 100]),
            ("tick_bytes", frames.Average(cost => cost.Bytes)),
        ];
    }

    /// <summary>
    /// Gives seconds of game time per second of elapsed time: 600 seconds played in 3 are a speed
    /// of 200.
    /// </summary>
    private static double HeadlessSpeed()
    {
        using var game = GameDriver.InStage(s_ordinary);
        double playedBefore = Clock.RealTime;
        long start = Stopwatch.GetTimestamp();
        for (int stage = 0; stage < Stages; stage++)
        {
            // A stage may take any number of turns, at random angles, until it has a result, won
            // or lost.
            while (game.Stage.status != GameStatus.RESULT)
                game.PlayTurn(Rng.Game.Range(-75f, 75f));
            game.Enter(s_ordinary);
        }

        return (Clock.RealTime - playedBefore) / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
