/*
 * Edits stars, the reached place and the chapter rewards. Chapters and stages are typed counting
 * from 1 and checked against the counts of InGameData before a handler acts. Star totals and
 * reward flags go to PlayerData, while moves and the stars of stages go to ProgressCheats.
 * RewardFlags builds both reward rows, which differ in title, setter and complaint.
 */
using static Tozk.Game.CheatSheet;

namespace Tozk.Game;

/// <summary>The developer's screen for stars, chapter rewards and the place that the player has reached.</summary>
[WindowTemplate(nameof(PlayerCheatUIInstance))]
public sealed class PlayerCheatUIInstance : CheatScreen<PlayerCheatUIInstance>
{
    private const int VALUE_EXP_CHANGE = 10;
    private const string TEXT_ERROR_ASSIGN = "Inspector Assign Error";
    private const int Chapters = InGameData.ChapterCount;
    private const int Stages = InGameData.StagesPerChapter;

    private static readonly string s_chapterRange = $"입력값 범위 1 ~ {Chapters}";

    /// <summary>
    /// The two reward setters are bound to the PlayerData instance of this moment, while the
    /// lambdas look it up at each press.
    /// </summary>
    public PlayerCheatUIInstance() => Add(new CheatSheet("Player", CloseInterface, TEXT_ERROR_ASSIGN)
    {
        new CheatRow("Stars").Input("amount")
            .Signed(param => Player.Cheat_ModifyStar(param.Change, set: false))
            .Button("Set", param => Player.Cheat_ModifyStar(param.Number, set: true))
            .Steps(VALUE_EXP_CHANGE, dropsMinus: false),
        new CheatRow("Go to chapter")
            .Input("chapter").Button("Stage 1", MoveChapter).Button("Same stage", MoveChapter, flag: true),
        new CheatRow("Go to stage").Input("stage").Button("Go", MoveStage),
        new CheatRow("Go to both").Input("chapter").Input("stage").Button("Go", MoveTo),
        new CheatRow("One stage's stars").Input("chapter").Input("stage").Input("stars").Button("Set", SetStageStars),
        new CheatRow("All stars").Input("stars").Button("Set", param => ProgressCheats.SetAllStars(param.Number)),
        RewardFlags("Chapter reward taken", Player.ModifyChapterRewardFlag, $"입력 값 범위 1 ~ {Chapters}"),
        RewardFlags("Mid reward taken", Player.ModifyMidChapterRewardFlag, s_chapterRange),
        new CheatRow("Skip ads").Flagged(param => Preferences.SetInt(ConstantData.KEY_PURCHASE, param.Sign)),
    });

    private static PlayerData Player => PlayerData.Instance;

    private static InGameData Progress => InGameData.Instance;

    private static bool IsChapter(int number) => number is >= 1 and <= Chapters;

    private static bool IsStage(int number) => number is >= 1 and <= Stages;

    /// <summary>
    /// Shared by MoveTo and SetStageStars, which both run it after the chapter has passed.
    /// </summary>
    private static bool RequireStageIndex(int stage) => Require(IsStage(stage), $"인덱스는 0보다 크고 {Stages} 보다 작은 값");

    /// <summary>
    /// The local handlers capture the setter and complaint, so each row keeps its own. "On up to"
    /// and "Off up to" share one handler and differ by the flag.
    /// </summary>
    private static CheatRow RewardFlags(string title, Action<int, bool> setFlag, string complaint)
    {
        return new CheatRow(title)
            .Input("chapter").Flagged(SetOne).Button("On up to", SetUpTo, flag: true).Button("Off up to", SetUpTo);

        void SetOne(ParamCheat param)
        {
            if (Require(IsChapter(param.Number), complaint))
                setFlag(param.Number, param.Flag);
        }

        void SetUpTo(ParamCheat param)
        {
            // Unlike SetOne this allows 0, which gives an empty range and changes nothing; 3 sets
            // chapters 1, 2 and 3. A negative number must be stopped here, because Range throws on
            // it.
            if (!Require(param.Number is >= 0 and <= Chapters, complaint))
                return;
            foreach (int chapter in Enumerable.Range(1, param.Number))
                setFlag(chapter, param.Flag);
        }
    }

    private static void MoveChapter(ParamCheat param)
    {
        int chapter = param.Number;
        // A set flag keeps the stage, so the same chapter is no move at all. Without it the move
        // leads to stage 1, and is empty only if the player is there already. At chapter 4, stage
        // 3, typing 4 is refused for "Same stage" but passes for "Stage 1".
        bool staysPut = chapter == Progress.chapter && (param.Flag || Progress.stage == 1);
        if (Require(IsChapter(chapter), s_chapterRange) && Require(!staysPut, param.Flag ? "현재와 동일한 챕터값" : "변경할 챕터 및 스테이지 동일"))
            ProgressCheats.MoveChapter(chapter, keepsStage: param.Flag);
    }

    private static void MoveStage(ParamCheat param)
    {
        int stage = param.Number;
        // The range is tested first, so a stage out of range gets that complaint and is not
        // compared with the present one.
        if (Require(IsStage(stage), $"입력 가능 범위 : 1 ~ {Stages}") && Require(stage != Progress.stage, "현재 값과 입력 값 동일"))
            ProgressCheats.MoveStage(stage);
    }

    private static void MoveTo(ParamCheat param)
    {
        var (chapter, stage) = (param.Number, param.NumberAt(1));
        // Makes no comparison with the present place, so moving to where the player already is
        // passes.
        if (Require(IsChapter(chapter), $"챕터는 0보다 크고 {Chapters} 보다 작은 값") && RequireStageIndex(stage))
            ProgressCheats.MoveTo(chapter, stage);
    }

    private static void SetStageStars(ParamCheat param)
    {
        var (chapter, stage, stars) = (param.Number, param.NumberAt(1), param.NumberAt(2));
        // A wrong chapter empties its field, while a wrong stage leaves the inputs as typed.
        if (!Require(IsChapter(chapter), $"Chpater는 0보다 크고 {Chapters} 보다 작은 값"))
            param.Input.Text = "";
        else if (RequireStageIndex(stage))
            ProgressCheats.SetStars(chapter, stage, stars);
    }
}
