namespace Tozk.Game;

/// <summary>A tile that turns a setting on and off, and always draws what is stored.</summary>
public sealed class OptionSwitch : OptionTile
{
    private static readonly Color COLOR_SELECT_ON = Theme.Main;
    private static readonly Color COLOR_SELECT_OFF = Theme.Locked;

    private readonly Func<bool> m_isOn;
    private readonly Look m_on;
    private readonly Look m_off;
    private readonly Caption m_stateText;

    public OptionSwitch(Phrase name, Func<bool> isOn, Action<bool> turn, Look on, Look off) : base(null, name, Theme.Second, null)
    {
        (m_isOn, m_on, m_off) = (isOn, on, off);
        this.Tall(184).Growing();
        m_stateText = Slab.Face.Add(new Caption(Theme.Small.OneLine()).Wide(6).Tall(30).At(Anchor.Bottom, 0, 6));
        var bump = Add(Motion.Bump(Icon));
        Clicked += () =>
        {
            turn(!isOn());
            Refresh();
            bump.Play(Motion.Bumping);
        };
    }

    /// <summary>The setting chooses between two ways, neither of which is "off", so its colour stays.</summary>
    public bool KeepsColor { get; set; }

    public void Refresh()
    {
        bool isOn = m_isOn();
        var look = isOn ? m_on : m_off;
        Icon.Sprite = Util.File.GetCommonSprite(look.Icon);
        Icon.At(Anchor.Center, 0, look.TextId is null ? 0 : 14);
        m_stateText.Say(look.TextId is { } id ? Phrase.Of(id) : "");
        if (!KeepsColor)
            Slab.Color = isOn ? COLOR_SELECT_ON : COLOR_SELECT_OFF;
    }

    /// <summary>One state's sprite in the common atlas, and its word if it has one.</summary>
    public readonly record struct Look(string Icon, int? TextId = null);
}
