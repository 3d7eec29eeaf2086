namespace Qelt;

/// <summary>A picture stage: the board comes ready-made as a drawing in blocks, and comes down one row a turn.</summary>
[Scene(ConstantData.SCENE_GAME_DRAW)]
public sealed class DrawGameScene() : GameScene(s_rules)
{
    private const int BallCount = 50;
    private const int DefaultHp = 100;

    private static readonly ModeRules s_rules = new(ContentsType.Line)
    {
        WarningBand = Constant.Map.Defult.Size,
        CountsRemainingLines = false,
    };

    protected override (float Fast, float Fastest) Speeds => (StageData.TimeArray[0], StageData.TimeArray[1]);

    protected override int createMap(int mapNumber)
    {
        Assets.Require<Template>(PictureText.TemplateKey(Util.Parse.ToMapChapter(chapterNumber), mapNumber)).Instantiate();
        BlockData.Restore(isCorrection: false);
        foreach (var block in BlockData.Pool.Where(block => block.hp == 0))
            block.hp = DefaultHp;
        return BallCount;
    }

    /// <summary>An undo leaves the pieces' status effects as they are.</summary>
    protected override void RestoreBlock(StageData.Rollback.Block saved) => saved.Restore();

    protected override bool isEmptyMap() => false;
}
