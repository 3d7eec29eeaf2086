namespace Tozk.Tools;

/// <summary>
/// A patient player who wants to get on: waits out a stage's turn, and tries the back key and the buttons of anything else,
/// until a shot can be taken, the lobby is free or the game has quit.
/// </summary>
internal sealed class WayOut(GameDriver game)
{
    // Longer than the longest time-out of the game, which is that of the sign-in.
    private const int PatienceSeconds = 400;
    private const int TurnPatienceSeconds = 180;
    private const float Pause = 0.5f;

    private readonly Rng m_rng = new(1);

    /// <exception cref="DriverException">There is no way on.</exception>
    public void Find()
    {
        game.Release();
        game.Focus(true);
        for (float tried = 0, waited = 0; !game.Runtime.QuitRequested; game.Wait(Pause))
        {
            var sight = new Sight();
            if (IsFree(sight))
                return;
            if (sight.BareStage is { } stage && !Notice.IsActive)
            {
                if ((waited += Pause) > TurnPatienceSeconds)
                    throw new DriverException($"The stage stopped advancing: {Describe(stage)}.");
            }
            else if ((tried += Pause) > PatienceSeconds)
            {
                throw new DriverException($"No way out of {Scenes.CurrentName}: {string.Join(", ", sight.Screens)}.");
            }
            else
            {
                Try(sight);
            }
        }
    }

    private static bool IsFree(Sight sight) => sight.BareStage is { } stage
        ? stage is { status: GameStatus.IDLE, isPause: false } && Clock.TimeScale > 0 && Pointer.WidgetAt(Screen.Size / 2) is null
        : sight.IsBareLobby && WidgetFinder.PointOn(WidgetFinder.Shown("HomeTab")) is not null;

    private static string Describe(GameScene stage) =>
        $"{stage.chapterNumber}-{stage.stageNumber} is in {stage.status} at turn {stage.turn}, time scale {Clock.TimeScale}"
        + (Pointer.WidgetAt(Screen.Size / 2) is { } cover ? $", under {WidgetFinder.PathOf(cover)}" : "");

    private void Try(Sight sight)
    {
        var buttons = sight.All<IPressable>();
        m_rng.Shuffle(buttons);
        if (m_rng.Chance(0.4f) && Sight.FirstReachable(buttons) is var (_, point))
            game.Click(point);
        else
            game.Key(Key.Escape);
    }
}
