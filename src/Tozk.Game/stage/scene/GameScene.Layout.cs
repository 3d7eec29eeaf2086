namespace Qelt;

public abstract partial class GameScene
{
    /// <summary>A cell of the default grid is this many screen units wide.</summary>
    private const float CellOnScreen = 76;

    /// <summary>The board's centre lies this many screen units above the screen's.</summary>
    private const float BoardLift = 42;

    private const float Zoom = CellOnScreen / Constant.Map.Defult.Size;

    private readonly Camera m_camera = new()
    {
        OrthographicSize = Screen.DesignSize.Y / 2 / Zoom,
        Position = (Constant.Map.MinPoint + Constant.Map.MaxPoint) / 2 - new Vector2(0, BoardLift / Zoom),
    };

    private readonly Widget m_pointerObject = new FirstShotPointer().Place(60, 770, 600, 150).Hidden();
    private readonly Widget m_warningObject = new WarningOverlay().Place(18, 836, 684, 180).Hidden();
    private readonly Widget m_mainBGImage = Ground.Sky().Hidden();

    protected GameScene(ModeRules rules)
    {
        m_rules = rules;
        Singleton<GameScene>.Registered = this;
        this.With(
            m_camera,
            new Canvas { SortingLayer = SortingLayer.Background }.With(Ground.Sky()),
            new BoardFrame(),
            new BlockData(),
            ballData = new BallData(),
            guide = new Guide(),
            rocketData = new RocketData(),
            new Canvas
            {
                m_warningObject,
                m_pointerObject,
                new Widget { Name = UIRoots.Screens }.Stretch(),
                m_mainBGImage,
                new UIBlind(),
                new Widget { Name = UIRoots.Popups }.Stretch(),
                new Widget { Name = UIRoots.Implicit }.Stretch(),
            }.Named("UpCanvas"),
            new Notice());
    }

    public BallData ballData { get; }

    public Guide guide { get; }

    public RocketData rocketData { get; }

    /// <summary>Null until the stage has started.</summary>
    public InGameScene? uiScreen { get; private set; }

    public void SetPostprocessing(bool active) => m_camera.PostProcessing = active;

    /// <summary>Covers the board and its screen with the plain sky, for the result to stand on.</summary>
    public void ShowResultBG()
    {
        uiScreen?.DisableParticle();
        m_mainBGImage.Active = true;
    }

    /// <summary>Only the first stage has the hand, and only until the player has first acted.</summary>
    private void renewPointer(bool isActive) => m_pointerObject.Active = isActive && IsFirstStage;
}
