/*
 * Lets the player try a language before it takes effect. A tap on a toggle only marks it and
 * remembers the choice; nothing is stored until the window is asked to close. CloseInterface then
 * compares the choice with the stored language: equal ones close the window, while a difference
 * opens a notice whose answers either store the choice and resume through the loading scene or
 * select the stored language again.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>
/// The language picker. Closing it on another language offers the reload that applies it; the back key drops the choice.
/// </summary>
[WindowTemplate(nameof(LanguageUIInstance))]
public sealed class LanguageUIInstance : UIInstance<LanguageUIInstance>
{
    private readonly Grid m_toggleTransform = new(2, new Vector2(288, 84), 12);
    private readonly CSDictionary<int, LanguageToggle> m_languageList = new((int)LocalizationType.NUM);
    private LocalizationType m_selectedLanguage = LocalizationType.en;

    public LanguageUIInstance()
    {
        // GetValues repeats a value that has several names, so Distinct keeps it to one toggle for
        // each language.
        foreach (var language in Enum.GetValues<LocalizationType>().Distinct())
            m_toggleTransform.Add(new LanguageToggle(language, OnChangeButtonClick));
        Add(new Dialog(TextId.LanguageTitle, CloseInterface, width: 660)
        {
            m_toggleTransform,
            new ButtonRow { Button.Main(TextId.NoticeOk, CloseInterface).Named("Apply").Silent() },
        });
    }

    // The stored language, or what stands in for one that the game does not speak.
    private static LocalizationType GameLanguage => Localization.Instance.languageCode;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var toggle in m_toggleTransform.Children.OfType<LanguageToggle>())
        {
            m_languageList.Add((int)toggle.Param.type, toggle);
            toggle.UseOwnFont();
        }
    }

    public override void StartInterface(int order)
    {
        base.StartInterface(order);
        // Select walks m_languageList, which stays empty until Initialize has filled it, so this
        // has to come before the selection below.
        if (!m_initialized)
            Initialize();
        OnChangeToCurrent();
    }

    public override void CloseInterface()
    {
        if (m_selectedLanguage == GameLanguage)
            base.CloseInterface();
        else
            NoticeUIInstance.Instance.DisplaySelectable(
                NoticeDescription.E_Resume_Language, null, OnChangeToOther, OnChangeToCurrent);
    }

    public void OnChangeButtonClick(LanguageParam param) => Select(param.type);

    private void OnChangeToCurrent()
    {
        OnPlayPositiveButton();
        Select(GameLanguage);
    }

    private void OnChangeToOther()
    {
        Localization.Instance.ChangeLanguageCode(m_selectedLanguage);
        LoadingScene.Resume();
    }

    private void Select(LocalizationType language)
    {
        m_selectedLanguage = language;
        // Each toggle is written, not just the tapped one, so the toggle that was on before goes
        // off.
        foreach (var toggle in m_languageList.Values)
            toggle.IsOn = toggle.Param.type == language;
    }
}
