/*
 * Fills the preview card of one stage from saved progress and the stage's map. Refresh is the way
 * in: it turns the play value's chapter into a map chapter, reads the map, and passes the results
 * on to the title, stars and score share, to the arrows and start button, to the type badge and to
 * the miniature board. Progress and navigation go by the play value, the map and the miniature by
 * the converted one.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>The card of the selected stage, with the arrows to its neighbours and the button that starts it.</summary>
public sealed partial class MinimapInformation : Widget
{
    private const float VALUE_PERCENT_MIN = 0.1f;
    private const float VALUE_PERCENT_MAX = 99.9f;
    private const string FORMAT_SPRITE_STAR = "SpriteAtlas/UIStage.spriteatlas[Icon_MainStar_{0}]";

    /// <summary>
    /// Stored as 1 or 0, because RefreshControls counts the boost as on only when it reads back
    /// exactly 1.
    /// </summary>
    public static void OnModifyBoostSelectable(bool toggleOn) => Preferences.StoreInt(ConstantData.KEY_BOOST, toggleOn ? 1 : 0);

    /// <summary>The share of players, in percent, said to score better: the nearer the target, the smaller.</summary>
    public static string GetScorePercentage(
        StageType stageType, int currentScore, int currentStar, int lineNumber, int blockNumber)
    {
        bool isMastered = currentStar == InGameData.MaxStar && stageType is not (StageType.E_Hard or StageType.E_Normal);
        // Full stars settle the share at 0.1 except on E_Hard and E_Normal, which still go by
        // score. A count of zero, which is also what a missing map passes, leaves no target to
        // divide by.
        if (lineNumber == 0 || blockNumber == 0 || isMastered)
            return $"{VALUE_PERCENT_MIN}";
        if (currentScore == 0)
            return $"{VALUE_PERCENT_MAX}";

        // With 20 lines and 40 blocks, group is 3 and target is 2 * 13 * 5 * 3 * 4 = 1560, the 13
        // being 40 / 3 cut to a whole number. A score of 780 is then 50 percent of the target and
        // gives 50.0; the clamp keeps the result between 0.1 and 99.9.
        int group = Math.Max(1, (int)(1.5f * blockNumber / lineNumber));
        int target = 2 * (blockNumber / group) * 5 * group * (group + 1);
        return $"{100 - Math.Clamp((float)currentScore / target * 100, VALUE_PERCENT_MIN, VALUE_PERCENT_MAX):0.0}";
    }

    public void Refresh(Vector2Int playValue)
    {
        var mapValue = playValue with { X = Util.Parse.ToMapChapter(playValue.X) };
        var mapType = Util.Parse.GetStageType(mapValue.X, mapValue.Y);
        var map = MapData.ReadMap(mapValue.X, mapValue.Y, mapType);
        RefreshInformation(playValue, mapType, map);
        RefreshControls(playValue, mapType);
        RefreshType(mapType);
        m_minimap.Refresh(mapValue, mapType, map);
    }

    private static void Enable(Clickable arrow, bool isEnabled) =>
        (arrow.Interactable, arrow.Alpha) = (isEnabled, isEnabled ? 1 : 0.25f);

    private void RefreshInformation(Vector2Int playValue, StageType type, MapData? map)
    {
        var (chapter, stage) = playValue;
        var progress = InGameData.Instance;
        int stars = progress.GetStar(chapter, stage);
        int title =
            type == StageType.E_Art ? TextId.HomePictureStage : type == StageType.E_Bonus ? TextId.HomeBonusStage : TextId.Stage;
        m_stageText.Say(title, $"{chapter}-{stage}");
        foreach (var (i, star) in m_starImage.Stars.Index())
            star.Sprite = Util.File.GetSprite(string.Format(FORMAT_SPRITE_STAR, i < stars ? 1 : 2));

        m_firstTagText.Active = Util.Compare.CompareMaxPlayValue(playValue) == 0 && progress.tryCount == 0;
        m_scorePercentText.Active = !m_firstTagText.Active;
        m_scorePercentText.Say(
            TextId.HomeTopPercent,
            GetScorePercentage(type, progress.GetScore(chapter, stage), stars, map?.lineCount ?? 0, map?.blockCount ?? 0));
    }

    private void RefreshControls(Vector2Int playValue, StageType type)
    {
        // A positive result hides the start button, zero keeps it but dims the right arrow, and a
        // negative one allows both until the last stage of the last chapter.
        int reach = Util.Compare.CompareMaxPlayValue(playValue);
        m_startButton.Active = reach <= 0;
        Enable(m_leftArrow, playValue != new Vector2Int(1, 1));
        Enable(m_rightArrow, reach < 0 && playValue != new Vector2Int(InGameData.ChapterCount, ConstantData.StagesPerChapter));
        m_boostObject.Active = type is not (StageType.E_Art or StageType.E_Bonus);
        m_boostToggle.IsOn = Preferences.GetInt(ConstantData.KEY_BOOST) == 1;
    }

    private void RefreshType(StageType type)
    {
        // E_Normal hides the image but still passes through the default arm below, so the colour
        // and text of the previous stage do not linger.
        m_mapTypeImage.Active = type != StageType.E_Normal;
        (int name, m_mapTypeImage.Color) = type switch
        {
            StageType.E_Hard => (TextId.StageTypeHard, Theme.Warning),
            StageType.E_Puzzle => (TextId.StageTypePuzzle, Theme.Second),
            StageType.E_Tutorial => (TextId.StageTypeTutorial, Theme.Main),
            StageType.E_Art => (TextId.StageTypeArt, Theme.Violet),
            StageType.E_Bonus => (TextId.StageTypeBonus, Theme.Ruby),
            _ => (TextId.StageTypeNone, Theme.Locked),
        };
        m_mapTypeText.Say(name);
    }
}
