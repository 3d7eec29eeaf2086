/*
 * Builds the game options page: a row of switches over links to other windows. Each switch reads
 * its state through one callback and writes it through another, to the audio manager for music and
 * sound and to a stored preference for the rest. Visibility and the daily bonus mark are left to
 * Initialize and Unfold.
 */
namespace Tozk.Game;

public sealed partial class GameOption
{
    private readonly NoticeUI m_dailyNotice = new();
    private readonly Row m_switches;
    private readonly Widget m_vibrationButton;
    private readonly Widget m_deleteAccountButton;

    public GameOption()
    {
        var audio = AudioManager.Instance;
        // The 1 is the value read while nothing is stored, so graphics and vibration start on,
        // while ball speed, with 0, starts on normal.
        var graphic = Stored(
            TextId.OptionGraphics, ConstantData.KEY_EFFECT, 1,
            new("Icon_GraphicOn", TextId.GraphicsOn), new("Icon_GraphicOff", TextId.GraphicsOff));
        // The switch itself only stores the choice; ApplyGraphic reads it back and hands it to the
        // camera, so the preference must be written by then.
        graphic.Clicked += ApplyGraphic;
        var speed = Stored(
            TextId.OptionSpeed, ConstantData.KEY_BALL_SPEED, 0,
            new("Icon_BallSpeed2", TextId.SpeedFast), new("Icon_BallSpeed1", TextId.SpeedNormal));
        speed.KeepsColor = true;
        m_vibrationButton =
            Stored(TextId.OptionVibration, ConstantData.KEY_HANDHELD, 1, new("Icon_vibration"), new("Icon_vibrationOff"));
        // RefreshSelectable looks only at this row's direct children, so a switch wrapped in
        // another widget would no longer be refreshed. Sound is silent because TurnEffects plays
        // the click itself.
        m_switches = new Row(6)
        {
            new OptionSwitch(TextId.OptionMusic, () => audio.isBGMActive, TurnMusic, new("Icon_BgmOn"), new("Icon_BgmOff"))
                .Named("Music"),
            new OptionSwitch(TextId.OptionSound, () => audio.isEffectActive, TurnEffects, new("Icon_SfxOn"), new("Icon_SfxOff"))
                .Named("Sound").Silent(),
            graphic.Named("Graphics"),
            speed.Named("BallSpeed"),
            m_vibrationButton.Named("Vibration"),
        };

        m_deleteAccountButton = Link(Icons.Trash, TextId.DeleteAccountTitle, OnDeleteAccountButtonClick).Named("DeleteAccount");
        // Read once, at construction; the link's caption is not updated afterwards by this page.
        string language = LanguageToggle.NameOf(Localization.Instance.languageCode);
        this.Stretch().FadingIn().Add(new Column(12)
        {
            m_switches.Wide(),
            Link(Icons.Calendar, TextId.OptionDailyBonus, OnDailyButtonClick).Named("DailyBonus").With(m_dailyNotice),
            Link(Icons.Globe, TextId.LanguageTitle, OnLanguageButtonClick, language).Named("Language"),
            Link(Icons.Book, TextId.OptionTutorial, OnTutorialButtonClick).Named("Tutorial"),
            m_deleteAccountButton,
        }.Stretch());
    }

    private static Button Link(Sprite icon, Phrase name, Action open, string value = "")
    {
        var link = new Button(Theme.Neutral, open).Wide(4).Growing();
        link.Face.Add(new Row(16)
        {
            new Image(icon).Sized(52),
            new Caption(name, Theme.Number.Left()).Tall(64).Growing(),
            new Caption(value, Theme.Quiet),
            new Image(Icons.ChevronRight).Sized(34),
        }.Stretch(22, 0, 18, 0));
        return link;
    }
}
