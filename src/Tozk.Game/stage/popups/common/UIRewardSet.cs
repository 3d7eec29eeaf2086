using static Tozk.Game.Enums;

namespace Qelt;

/// <summary>One reward in a line: its icon, and its amount or how long it lasts.</summary>
public sealed class UIRewardSet : Row
{
    private readonly Image icon;
    private readonly Caption text;

    public UIRewardSet(float iconSize = 68, TextStyle? style = null) : base(8)
    {
        icon = Add(new Image().Sized(iconSize));
        text = Add(new Caption(style ?? Theme.Heading));
    }

    public void Init(RewardType type, int number) => Init((int)type, number);

    /// <summary>A reward of nothing hides the row. A buff's number is minutes.</summary>
    public void Init(int type, int number)
    {
        var (hours, minutes) = Math.DivRem(number, 60);
        Show(SpriteManager.Instance.GetRewardSprite((RewardType)type), number);
        if (type >= (int)RewardType.E_Buff_DoubleRuby)
            text.Text = hours > 0 ? $"{hours}h{minutes:00}m" : $"{minutes:00}m";
    }

    /// <summary>Shows a gain that has no reward type.</summary>
    public void Show(Sprite? sprite, int number) => (Active, icon.Sprite, text.Text) = (number != 0, sprite, $"x{number}");
}
