using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>One language of the picker, named in its own script so that its speakers find it from any other.</summary>
public sealed class LanguageToggle : Toggle
{
    private static readonly Color COLOR_TOGGLE_ON = Theme.Second;
    private static readonly Color COLOR_TOGGLE_OFF = Theme.Neutral;

    // In the order of LocalizationType.
    private static readonly string[] s_names =
    [
        "한국어", "English", "日本語", "简体中文", "繁體中文", "Русский", "Français", "Deutsch",
        "Español", "Português", "Italiano", "Türkçe", "हिन्दी", "ไทย", "Indonesia", "Tiếng Việt",
    ];

    private readonly Slab m_slab;
    private readonly Caption m_name;
    private readonly Widget m_tick;

    public LanguageToggle(LocalizationType language, Action<LanguageParam> onChosen) : base(null)
    {
        Name = Localization.NameOf(language);
        Param = Add(new LanguageParam(language));
        m_slab = Add(new Slab(COLOR_TOGGLE_OFF, 22, 7).Stretch());
        m_name = m_slab.Face.Add(new Caption(NameOf(language), Theme.Number.OneLine()).Stretch(44, 4, 44, 4));
        m_tick = m_slab.Face.Add(new Image(Icons.Check).Sized(32).At(Anchor.Left, 14).Popping().Hidden());
        MoveOnPress(m_slab);
        Clicked += () => onChosen(Param);
    }

    public LanguageParam Param { get; }

    public static string NameOf(LocalizationType language) => s_names[language - LocalizationType.ko];

    /// <summary>Chinese and Japanese draw the same characters differently.</summary>
    public void UseOwnFont() => m_name.Font = Localization.Instance.FontOf(Param.type);

    protected override void Show(bool isOn) => (m_slab.Color, m_tick.Active) = (isOn ? COLOR_TOGGLE_ON : COLOR_TOGGLE_OFF, isOn);
}
