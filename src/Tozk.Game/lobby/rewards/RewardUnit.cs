using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>One reward: its icon above its amount. It fits whatever size it is given.</summary>
[SlotTemplate(PoolingType.E_Reward)]
public sealed class RewardUnit : Widget
{
    private const string FORMAT_AMOUNT = "X{0}";
    private const float TextShare = 0.3f;

    private readonly Image m_rewardImage;
    private readonly Caption m_rewardAmount;

    public RewardUnit()
    {
        this.Sized(110, 130);
        m_rewardImage = Add(new Image());
        m_rewardAmount = Add(new Caption(Theme.Number.OneLine()).Wide().Tall(Theme.Target));
    }

    public RewardUnit(RewardType type, int amount) : this() => Set(type, amount);

    public string AmountText => m_rewardAmount.Active ? m_rewardAmount.Text : "";

    /// <summary>The picture of a reward. A ball's amount is its id.</summary>
    public static Sprite? IconOf(RewardType type, int amount) => type == RewardType.E_Ball
        ? AddressableManager.Instance.GetSprite(
            $"Sprite/Ball/{DataManager.Instance.ballDataList.GetValueOrDefault(amount)?.spriteName}.png")
        : Util.File.GetRewardSprite(type);

    /// <summary>Shows the bundle in pooled units below the root, as many as it has entries.</summary>
    public static void ShowAll(Reward reward, Component root, List<RewardUnit> units, float iconSizeEffectValue = 1)
    {
        ObjectPooler.Instance.ResizePool(reward.Count, PoolingType.E_Reward, root, units);
        for (int i = 0; i < units.Count; i++)
            units[i].Set(reward.GetType(i), reward.GetAmount(i), iconSizeEffectValue);
    }

    public void Set(RewardType type, int amount, float iconSizeEffectValue = 1, float textSizeEffectValue = 1)
    {
        Active = amount > 0;
        if (!Active)
            return;
        ModifyDisplayingImage(IconOf(type, amount));
        ModifyDisplayingAmount(type, amount);
        SetScales(iconSizeEffectValue, textSizeEffectValue);
    }

    public void SetPerpetualBuff(RewardType type, float iconSizeEffectValue = 1, float textSizeEffectValue = 1)
    {
        Active = type >= RewardType.E_Buff_DoubleRuby;
        if (!Active)
            return;
        ModifyDisplayingImage(Util.File.GetRewardSprite(type));
        (m_rewardAmount.Text, m_rewardAmount.Active) = ("∞", type != RewardType.E_Buff_Usable);
        SetScales(iconSizeEffectValue, textSizeEffectValue);
    }

    public void ModifyDisplayingImage(Sprite? sprite) => m_rewardImage.Sprite = sprite;

    public void ModifyDisplayingAmount(int type, int amount) => ModifyDisplayingAmount((RewardType)type, amount);

    public void ModifyDisplayingAmount(RewardType type, int amount)
    {
        m_rewardAmount.Active = type != RewardType.E_Ball;
        m_rewardAmount.Text = type > RewardType.E_Ball
            ? Util.Time.TimeValueToProductString(Times.E_Minute, amount)
            : string.Format(FORMAT_AMOUNT, amount);
    }

    protected override void Arrange()
    {
        float textHeight = Math.Max(24, MathF.Round(Height * TextShare));
        m_rewardImage.Sized(Math.Min(Width, Height - textHeight + 4)).At(m_rewardAmount.Active ? Anchor.Top : Anchor.Center);
        m_rewardAmount.Tall(textHeight).At(m_rewardImage.Scale == Vector2.Zero ? Anchor.Center : Anchor.Bottom);
    }

    private void SetScales(float icon, float text)
    {
        (m_rewardImage.Scale, m_rewardAmount.Scale) = (new Vector2(icon), new Vector2(text));
        m_rewardAmount.Active &= text > 0;
        RequestLayout();
    }
}
