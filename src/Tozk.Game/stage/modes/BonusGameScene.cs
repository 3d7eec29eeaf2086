namespace Qelt;

/// <summary>A bonus stage: a map laid out on the half-size grid, where a cell may hold any set of quarter blocks.</summary>
[Scene(ConstantData.SCENE_GAME_BONUS)]
public sealed class BonusGameScene() : GameScene(s_rules), IMapScene
{
    public const int deadLine = 2;

    private static readonly ModeRules s_rules = new(ContentsType.Bonus)
    {
        DescentRow = 12,
        TopRocketRow = 18,
        WarningRow = 3,
        DeadLine = deadLine,
        ShowsBannerFirst = true,
    };

    public static new BonusGameScene? Instance => GameScene.Instance as BonusGameScene;

    public StageData.Stage? stageData { get; set; }

    protected override int createMap(int mapNumber)
    {
        stageData = LoadMap(mapNumber);
        createBlock(stageData);
        return stageData.ball;
    }
}
