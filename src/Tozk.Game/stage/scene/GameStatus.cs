namespace Qelt;

/// <summary>The states of a stage's turn.</summary>
public enum GameStatus
{
    NONE,

    /// <summary>The board is built and the opening popups and boosts run.</summary>
    INIT,

    IDLE,
    AIM,

    /// <summary>The volley is out and no ball has come back yet.</summary>
    LAUNCH,

    /// <summary>The first ball is back; the rest are awaited.</summary>
    CLEAN,

    /// <summary>Decides how far the blocks step down. It is left at once, so it is never announced.</summary>
    END,

    /// <summary>The turn is scored and the blocks step down.</summary>
    WAIT,

    RESULT,
}
