/*
 * Lists one step for each win up to InGameData.MaxWinStack, with the bonus that it brings. The
 * constructor builds the steps once, and OnEnable moves the mark to the current streak at each
 * showing. CountDown is a routine for a caller to run; the caption below the steps stays hidden
 * until it starts.
 */
namespace Qelt;

/// <summary>Explains the bonus of a win streak and marks the step that the player has reached.</summary>
[PopupTemplate(UIScreens.POPUP_WINBONUS)]
public sealed class WinBonusPopup : StagePopup
{
    /// <summary>
    /// Filled by Step in the order of the wins, so index 0 belongs to one win. OnEnable relies on
    /// that order.
    /// </summary>
    private readonly List<Widget> checkIcons = [];
    private readonly Caption text = new Caption(Theme.Quiet).Hidden();

    public WinBonusPopup()
    {
        ClosesOnEnter = true;
        Add(new Dialog(TextId.HelpWinTitle, exitBtnCallback)
        {
            new Paragraph(TextId.HelpWinText),
            new Column(12).Wide(Theme.Margin).With([.. Enumerable.Range(1, InGameData.MaxWinStack).Select(Step)]),
            text,
        });
    }

    public void exitBtnCallback() => Dismiss();

    public override bool backkey()
    {
        Dismiss();
        return true;
    }

    /// <summary>A routine that counts a span down below the steps.</summary>
    public IEnumerator<Wait> CountDown(TimeSpan tSpan)
    {
        var second = TimeSpan.FromSeconds(1);
        // Runs in whole seconds and drops a remainder: a span of 2.5 seconds shows 00:00:02, then
        // 00:00:01, and then the dashes.
        for (text.Active = true; tSpan >= second; tSpan -= second)
        {
            text.Text = $"{tSpan.Hours:00}:{tSpan.Minutes:00}:{tSpan.Seconds:00}";
            yield return Wait.RealSeconds(1);
        }

        text.Text = "--:--:--";
    }

    protected override void OnEnable()
    {
        // A streak of 3 lights the mark at index 2. A streak of 0 matches no step, so all marks
        // are off.
        foreach (var (i, mark) in checkIcons.Index())
            mark.Active = i + 1 == InGameData.Instance.winStack;
    }

    private Widget Step(int wins)
    {
        var tick = new Image(Icons.Check) { Color = Theme.Main }.Sized(44).At(Anchor.Right, -20);
        // The tick sits inside the gold plate, so switching the plate switches both. The plate
        // must be added to the list before the widget below is built, which picks it up as the
        // last entry.
        checkIcons.Add(Ground.Plate(Theme.Gold.WithAlpha(0.18f), 22, Theme.Gold).Named($"Streak{wins}").With(tick));
        var name = wins == 1 ? Phrase.Of(TextId.HelpWinFirstStep) : Phrase.Of(TextId.WinStreakStep, wins);
        return new Widget
        {
            Ground.Well(22),
            checkIcons[^1],
            new Image(WinStack.GaugeOf(wins)).Sized(170, 60).At(Anchor.Left, 20),
            new Caption(name, Theme.Quiet.Left()).Stretch(210, 10, 76, 54),
            new Caption(Phrase.Of(TextId.WinStreakBonus, wins * WinStack.PercentPerWin), Theme.Number.Left())
                .Stretch(210, 46, 76, 12),
        }.Wide().Tall(100);
    }
}
