/*
 * Offers to continue a failed stage, and shows what giving up would cost. Ruby and ad take
 * separate paths that meet in goon, which resumes the stage and closes the popup; giving up or
 * pressing back swaps to the result popup instead. OnEnable rebuilds all that depends on the
 * stage, since the price, the stakes and the ad offer can differ at each showing.
 */
namespace Qelt;

/// <summary>A block has reached the floor: the player may go on for ruby or for an ad, or give up.</summary>
[PopupTemplate(UIScreens.POPUP_FAIL)]
public sealed class FailPopup : StagePopup
{
    private readonly Caption failText = new Paragraph("");
    private readonly Amount costText = new Amount(Icons.Ruby).OnPill();
    private readonly Widget defaultIcon =
        new Widget { Ground.Glow(Theme.Second, 260), new Image(Icons.ItemSweep).Stretch() }.Sized(132);
    private readonly StakesRow m_stakes = new();
    private readonly ContinueADButton adButton;

    public FailPopup()
    {
        var rubyButton = Button.Main("", rubyGoonBtnCallback).Wide(Theme.Margin).Tall(104).Silent();
        rubyButton.Face.Add(new Row(16) { new Caption(TextId.PauseContinue, Theme.Heading) { MaxWidth = 290 }, costText });
        Add(new Dialog(TextId.FailTitle, titleColor: Theme.Warning)
        {
            defaultIcon.Breathing(),
            failText,
            m_stakes,
            new Column(14)
            {
                rubyButton,
                (adButton = new ContinueADButton(adGoonBtnCallback).Wide(Theme.Margin)),
                Button.Neutral(TextId.FailGiveUp, closeBtnCallback).Wide(Theme.Margin).Tall(84).Silent(),
            }.Wide(),
        });
        Add(new RubyUI(atGame: true).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin));
    }

    /// <summary>
    /// Worked out anew at each use from the stage's count of continues, so the label, the check and
    /// the charge follow the same rule.
    /// </summary>
    private int Cost => InGameData.Instance.GetContinueCost(Stage.continueCount);

    public void closeBtnCallback()
    {
        Click(isPositive: false);
        UIManager.Instance.showPopup(UIScreens.POPUP_CLEAR_NORMAL, isSwap: true);
    }

    public void rubyGoonBtnCallback()
    {
        Click();
        // Without enough ruby only the store is opened; the stage is not resumed and nothing is
        // charged.
        if (!PlayerData.Instance.IsConsumableRuby(Cost))
        {
            OpenStore(UIScreens.POPUP_STORE);
            return;
        }

        // The charge comes before goon, because Cost reads the stage's continue count again and
        // goon hands control back to the stage.
        Adapter.Instance.SendToMain(EVENT.USE_CURRENCY, Adapter.RubyIndex, Cost);
        goon();
    }

    public void adGoonBtnCallback()
    {
        Click();
        // The receiver is registered before the ad is requested, so that a reward finds it in
        // place. The stage goes on only from OnAdWatched, not from this click.
        Adapter.Instance.Send(MESSAGE.AD_REWARD_RECEIVE, OnAdWatched);
        Adapter.Instance.Send(MESSAGE.AD_REWARD_SHOW, "continue");
    }

    public void goon()
    {
        Stage.continuePlay();
        close();
    }

    /// <summary>An ad's reward needs nothing beyond the continue.</summary>
    public static void onReward()
    {
    }

    public override bool backkey()
    {
        closeBtnCallback();
        return true;
    }

    protected override void OnEnable()
    {
        AudioManager.Instance.Play("Result_Fail", _minTime: 0.1f, _unscale: true);
        Adapter.Instance.Send(MESSAGE.AD_BANNER_HIDE);
        Adapter.Instance.Send(MESSAGE.AD_MIDDLE_HIDE);
        m_stakes.Refresh(Stage);
        // The stakes row hides itself when nothing is at stake, and the icon then takes its place.
        // Refresh must therefore run first.
        defaultIcon.Active = !m_stakes.Active;
        failText.Say(TextId.ContinueOffer, Stage.ContinueRows);
        costText.Text = $"{Cost}";
        adButton.renew();
    }

    // The bridge keeps this callback, so a late reward must find the offer still standing.
    private void OnAdWatched()
    {
        if (!IsRunning)
            return;
        // A daily ad continue is used up only here, once the reward has arrived, so an ad that
        // brings no reward costs none.
        InGameData.Instance.continueADCount--;
        goon();
    }
}
