namespace Qelt;

public abstract partial class GameScene
{
    private Vector2 m_jDir = Vector2.UnitY;

    public enum TouchType
    {
        /// <summary>Aim by dragging on the board.</summary>
        DEFULT,

        /// <summary>Aim with the stage screen's slider.</summary>
        JOYSTICK,
    }

    public TouchType touchType { get; set; }

    /// <summary>The size of the play's first volley; 0 until it is shot.</summary>
    public int fb_firstball { get; private set; }

    /// <summary>Where the next volley starts.</summary>
    public Vector2 LaunchPoint => ballData.LaunchPoint;

    /// <summary>The direction within the aim cone that is nearest to the offset. A downward one is mirrored up.</summary>
    public static Vector2 AimAlong(Vector2 offset)
    {
        const float Shortest = 1e-5f;
        if (offset.Length() <= Shortest)
            return Vector2.UnitY;
        var aim = Vector2.Normalize(offset with { Y = Math.Abs(offset.Y) });
        var limit = Helper.AngleToVector(Math.Sign(aim.X) * StageData.Direction / 2f);
        return Math.Abs(aim.X) > Math.Abs(limit.X) ? limit : aim;
    }

    public void GuideLineSetting(Guide.LineType lineType) => guide.lineType = lineType;

    /// <summary>Aims from the cone's left edge (0) to its right edge (1).</summary>
    public void SetDirWithJoystick(float pValue)
    {
        m_jDir = Helper.AngleToVector(StageData.Direction * (pValue - 0.5f));
        Aim(m_jDir);
    }

    public void launchBall(Vector2 direction)
    {
        if (status != GameStatus.AIM)
            return;
        if (fb_firstball == 0)
            fb_firstball = ballData.totalPower;
        shotingCount++;
        ballData.Launch(direction);
        ballData.CheckStatus();
        status = GameStatus.LAUNCH;
    }

    /// <summary>A ball touched the floor. The first one of a volley fixes where the next volley starts.</summary>
    public void receivePointEvent(Vector2 point)
    {
        if (ballData.setupPoint != Vector2.Zero)
            return;
        status = GameStatus.CLEAN;
        ballData.setupPoint = LaunchPoint with { X = point.X };
    }

    /// <summary>Calls the volley back: to the first ball that has returned, else to where it started.</summary>
    public void DownBall()
    {
        if (status is not (GameStatus.LAUNCH or GameStatus.CLEAN))
            return;
        if (ballData.setupPoint == Vector2.Zero && m_newRollback is not null)
            ballData.setupPoint = m_newRollback.lunchPosition;
        ballData.StopLaunch();
        foreach (var ball in ballData.pool)
        {
            if (!ball.Active)
                continue;
            ball.status = BallController.Status.CLEAN;
            ball.cleanMovementStart(LaunchPoint);
        }

        status = GameStatus.CLEAN;
    }

    private static bool IsOnBoard(Vector2 point) => Vector2.Clamp(point, Constant.Map.MinPoint, Constant.Map.MaxPoint) == point;

    private void Aim(Vector2 direction)
    {
        if (status == GameStatus.IDLE && !isPause)
            status = GameStatus.AIM;
        guide.direction = direction;
    }

    private void CancelAim()
    {
        if (status != GameStatus.AIM)
            return;
        status = GameStatus.IDLE;
        uiScreen?.ResetSlider();
    }

    private void touchEvent(TouchPhase phase, int id, float x, float y, float dx, float dy)
    {
        if (touchType == TouchType.DEFULT)
            TouchEventWithDefult(phase, m_camera.ScreenToWorld(new Vector2(x, y) * Screen.Size));
    }

    private void TouchEventWithDefult(TouchPhase phase, Vector2 point)
    {
        if (status != (phase == TouchPhase.Began ? GameStatus.IDLE : GameStatus.AIM))
            return;
        var aim = AimAlong(point - LaunchPoint);
        if (phase is TouchPhase.Stationary or TouchPhase.Ended)
            launchBall(aim);
        else if (phase != TouchPhase.Canceled && IsOnBoard(point))
            Aim(aim);
        else
            CancelAim();
    }

    /// <summary>The slider's aim is dropped when the pointer leaves the controls or reaches the cancel mark.</summary>
    private void TouchEventWithJoystick(TouchPhase phase, string? name)
    {
        if (touchType != TouchType.JOYSTICK || phase == TouchPhase.Began)
            return;
        if (phase == TouchPhase.Canceled || string.IsNullOrEmpty(name) || name == InGameScene.CancelName)
            CancelAim();
        else if (phase == TouchPhase.Ended)
            launchBall(m_jDir);
        if (phase == TouchPhase.Ended)
            uiScreen?.ResetSlider();
    }
}
