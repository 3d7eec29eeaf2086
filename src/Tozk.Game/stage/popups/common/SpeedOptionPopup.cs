/*
 * Stores the player's answer about ball speed as 1 for faster and 0 for not. Both buttons and the
 * back key end in Answer, with the back key counting as a no.
 */
namespace Qelt;

/// <summary>Asks whether the balls should fly faster.</summary>
[PopupTemplate(UIScreens.POPUP_SPEED)]
public sealed class SpeedOptionPopup : StagePopup
{
    public SpeedOptionPopup() => Add(new Dialog(TextId.SpeedTitle)
    {
        new Image(Icons.Speed) { Color = Theme.Gold }.Sized(128).Breathing(),
        new Paragraph(TextId.SpeedQuestion),
        new ButtonRow
        {
            Button.Neutral(TextId.NoticeNo, xBtnCallback).Silent(),
            Button.Main(TextId.NoticeYes, oBtnCallback).Silent(),
        },
    });

    public void oBtnCallback() => Answer(isFaster: true);

    public void xBtnCallback() => Answer(isFaster: false);

    public override bool backkey()
    {
        xBtnCallback();
        return true;
    }

    private void Answer(bool isFaster)
    {
        Click(isFaster);
        // Writes only when the answer changes the setting: a yes over a stored 0 writes 1, while a
        // no over it writes nothing.
        if (Preferences.GetInt(ConstantData.KEY_BALL_SPEED) == (isFaster ? 0 : 1))
            Preferences.SetInt(ConstantData.KEY_BALL_SPEED, isFaster ? 1 : 0);
        close();
    }
}
