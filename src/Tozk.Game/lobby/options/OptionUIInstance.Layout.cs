/*
 * Builds the settings dialog from top to bottom: profile, two tab buttons, the pages, the
 * withdrawal entry and a row of cheat buttons. Both pages lie in one box and start hidden, as does
 * the cheat row; the class's behaviour half unfolds one page at a time and decides from the debug
 * option whether the cheats appear.
 */
namespace Tozk.Game;

public sealed partial class OptionUIInstance
{
    /// <summary>
    /// The height is that of the box around both pages, so switching tabs does not move what lies
    /// below.
    /// </summary>
    private const float PageHeight = 500;

    private static readonly Color COLOR_TAB_ON = Theme.Second;
    private static readonly Color COLOR_TAB_OFF = Theme.Neutral;
    private static readonly Color COLOR_BUTTON = Theme.Second;
    private static readonly Color COLOR_BUTTON_LOCK = Theme.Locked;

    private readonly GameOption m_gameOption = new GameOption().Hidden();
    private readonly CommonOption m_commonOption = new CommonOption().Hidden();
    private readonly Caption m_nicknameText = new(Theme.Heading.Left().OneLine());
    private readonly Caption m_uidText = new(Theme.Note.Left());
    private readonly Caption m_versionText = new(Theme.Note.Left());
    /// <summary>
    /// A field initializer cannot use an instance method. OnEditButtonClick is static, so this
    /// button can be made here, while the tab buttons have to wait for the constructor.
    /// </summary>
    private readonly Button m_editButtonImage = Button.Square(Icons.Pencil, OnEditButtonClick).Named("EditName");
    private readonly Button m_gameBackImage;
    private readonly Button m_commonBackImage;
    private readonly Widget m_cheatButton;

    public OptionUIInstance() => Add(new Dialog(TextId.OptionsTitle, CloseInterface, width: 660)
    {
        Profile(),
        new Row(8)
        {
            Ground.Well(34).Stretch(0, -8, 0, -8),
            (m_gameBackImage = Button.Second(TextId.OptionsGame, OnGameButtonClick, Icons.Gear)
                .Named("GameTab").Tall(80).Growing()),
            (m_commonBackImage = Button.Second(TextId.OptionsCommon, OnCommonButtonClick, Icons.User)
                .Named("CommonTab").Tall(80).Growing()),
        }.Wide().Padded(8),
        new Widget { m_gameOption, m_commonOption }.Wide().Tall(PageHeight),
        new WithdrawalUI(),
        (m_cheatButton = new Row(10)
        {
            CheatEntry("Currency", OnCurrencyCheatButtonClick),
            CheatEntry("Player", OnPlayerCheatButtonClick),
            CheatEntry("Contents", OnContentCheatButtonClick),
        }.Wide().Hidden()),
    });

    /// <summary>
    /// The name is both the label and the stem of the widget's name: "Currency" gives
    /// "CurrencyCheats".
    /// </summary>
    private static Button CheatEntry(string name, Action open) =>
        new Button(Theme.Violet, open, name, Icons.Bug, Theme.Small).Named($"{name}Cheats").Tall(Theme.Target).Growing();

    /// <summary>
    /// Uses the caption and button fields, which their initializers have set before the
    /// constructor's body calls this.
    /// </summary>
    private Row Profile() => new Row(18)
    {
        Ground.Well(),
        new Widget { Ground.Plate(Theme.Violet, float.MaxValue, Theme.Text), new Image(Icons.User).Sized(58) }.Sized(96),
        new Column { m_nicknameText.Wide().Tall(48), m_uidText.Wide().Tall(30), m_versionText.Wide().Tall(30) }.Growing(),
        m_editButtonImage,
    }.Wide().Tall(140).Padded(20);
}
