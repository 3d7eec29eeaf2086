/*
 * Shows one stage of the selected chapter and turns a click into a preview, a reward or a new
 * selection. StageStrip calls Set once to give the slot its number, then Refresh on each scroll or
 * selection change, which derives the look from the player's progress. A click goes to the handler
 * that Refresh connected last and then, for a reachable stage, to HomeArea.MoveStage, which leads
 * back to Refresh.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>One stage of the strip: its number, its stars, and the box or the rubies that wait there.</summary>
[SlotTemplate(PoolingType.E_Stage)]
public sealed class StageSlot : ButtonUnit
{
    private const float PIVOT_PREVIEW_Y = 20;

    private readonly Image m_path;
    private readonly Image m_light;
    private readonly Slab m_slotImage;
    private readonly Caption m_playValueText;
    private readonly Image m_arrowImage;
    private readonly Image m_rubyImage;
    private readonly RewardBoxSlot m_rewardBox;
    private readonly StarRow m_starImage;
    /// <summary>
    /// Counts from 1, unlike the strip's list index.
    /// </summary>
    private int m_holdingStage;

    public StageSlot()
    {
        this.Sized(StageStrip.VALUE_SIZE_SLOT, 90);
        // Starts at the middle of the slot and is one pitch long, 86 + 60 = 146, so it ends at
        // about the middle of the next slot.
        m_path = Add(new Image(Theme.Gold).Sized(StageStrip.Pitch, 10).At(Anchor.Left, Width / 2));
        m_light = Add(Ground.Glow(Theme.Gold.WithAlpha(0.75f), 196));
        m_slotImage = Add(new Slab(Theme.Second, 28, 7).Stretch());
        m_playValueText = m_slotImage.Face.Add(new Caption(Theme.Number.OneLine()).Stretch(7));
        m_starImage = Add(new StarRow(28).At(Anchor.Bottom, 0, -34));
        m_arrowImage =
            Add(new Image(Icons.ChevronUp) { Color = Theme.Gold }.Sized(24).At(Anchor.Bottom, 0, -55).Breathing(0.25f));
        m_rubyImage = Add(new Image(Icons.Ruby).Sized(46).At(Anchor.Top, 0, 40));
        m_rewardBox = Add(new RewardBoxSlot().Named("MidChapterBox").Sized(Theme.Target).At(Anchor.Top, 0, 56));
        // Pressing sinks the slab at once; on release t runs over 0.12 and lifts it again, so at t
        // = 0.25 the sink is 0.75.
        m_buttonAnimator
            .State(TRIGGER_DOWN, 0, _ => m_slotImage.Sink = 1)
            .State(TRIGGER_UP, 0.12f, t => m_slotImage.Sink = 1 - t);
    }

    private static int Chapter => PlayerData.Instance.CurrentChapter;

    private static int BonusRuby => InGameData.Instance.GetBonusReward(0, InGameData.MaxStar).X;

    /// <summary>
    /// Negative for a stage already passed, 0 for the furthest one, positive for a locked one. The
    /// chapter comes from PlayerData, not from the slot.
    /// </summary>
    private int Reach => Util.Compare.CompareMaxPlayValue(Chapter, m_holdingStage);

    public void Set(int stageIndex)
    {
        (m_holdingStage, Name) = (stageIndex, $"Stage{stageIndex}");
        // The last stage has no successor, so no path leaves it.
        m_path.Active = stageIndex < ConstantData.StagesPerChapter;
    }

    public void SetPosition(float x, float y) => this.At(Anchor.Left, x, y);

    public void Refresh(int currentChapter, int currentStage, bool isOut)
    {
        Active = !isOut;
        // A slot out of range keeps its old texts and colours; they are renewed when scrolling
        // brings it back and isOut turns false.
        if (isOut)
            return;
        var kind = InGameData.Instance.FindContentsType(m_holdingStage);
        m_playValueText.Text = $"{currentChapter}-{m_holdingStage}";
        m_playValueText.Alpha = Reach > 0 ? 0.5f : 1;
        m_slotImage.Color = Reach > 0 ? Theme.Locked : ColorOf(kind, currentChapter);
        // The path leads to the next stage, so it turns gold only once this stage has been passed;
        // at the furthest stage it is still locked.
        m_path.Color = Reach < 0 ? Theme.Gold : Theme.Locked;
        m_starImage.Earned = InGameData.Instance.GetStar(currentChapter, m_holdingStage);
        m_starImage.Alpha = Reach > 0 ? 0.45f : 1;
        m_arrowImage.Active = m_light.Active = m_holdingStage == currentStage;
        m_rubyImage.Active = kind == ContentsType.Bonus && BonusRuby > 0;
        m_rewardBox.Set(kind == ContentsType.Line ? RewardBox.E_Low : RewardBox.E_None, MidBoxState(), OnMidBoxClick);
        // Must come after the box and the ruby are set, because it reads their Active flags. The
        // box takes precedence, and a slot with neither gets no handler.
        ConnectSingleClickEvent(m_rewardBox.Active ? OnMidBoxClick : m_rubyImage.Active ? OnRubyClick : null);
    }

    public override void OnPointerClick()
    {
        var home = MainUIInstance.Instance.GetArea<HomeArea>(MainArea.E_Home);
        home?.PauseScroll();
        // The base click runs before MoveStage, whose refresh reconnects the slots' click events.
        // A locked stage still gets this click, so its box or ruby can be previewed, but it is not
        // selected.
        base.OnPointerClick();
        if (Reach <= 0)
            home?.MoveStage(m_holdingStage, autoScroll: true);
    }

    private static BoxState MidBoxState() =>
        PlayerData.Instance.IsReceivedMidChapterReward(Chapter) ? BoxState.E_Open
        : PlayerData.Instance.IsReceiveableMidChapterReward(Chapter) ? BoxState.E_Available
        : BoxState.E_Close;

    private Color ColorOf(ContentsType kind, int chapter) => kind switch
    {
        ContentsType.Bonus => Theme.Ruby,
        ContentsType.Line => Theme.Violet,
        _ => Util.Parse.GetStageType(chapter, m_holdingStage) is StageType.E_Art or StageType.E_Bonus
            ? Theme.Violet
            : Theme.Second,
    };

    private void OnMidBoxClick()
    {
        var player = PlayerData.Instance;
        // The box is redrawn in the callback, with its state read again at that time. An open box
        // matches neither branch, so clicking it does nothing.
        if (MidBoxState() == BoxState.E_Available)
            player.ReceiveMidChapterReward(Chapter, false, true, () => m_rewardBox.Refresh(MidBoxState(), null));
        else if (MidBoxState() == BoxState.E_Close)
            PreviewRewardUIInstance.Instance.DisplayToLower(player.GetMidChapterReward(Chapter), m_rewardBox, 0, PIVOT_PREVIEW_Y);
    }

    private void OnRubyClick()
    {
        // Only the furthest stage and locked ones show the preview; for a passed stage the click
        // just selects it.
        if (Reach >= 0)
            PreviewRewardUIInstance.Instance.DisplayAmountToLower(
                new Reward(RewardType.E_Ruby, BonusRuby), m_rubyImage, 0, PIVOT_PREVIEW_Y);
    }
}
