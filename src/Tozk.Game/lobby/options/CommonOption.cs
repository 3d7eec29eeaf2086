/*
 * Opens and closes the common options page and carries out its tiles' actions, mostly by sending a
 * message to the platform adapter. The first Unfold runs Initialize, which settles once which
 * tiles are visible; every Unfold of a hidden page also refreshes the account row before showing
 * it.
 */
namespace Tozk.Game;

/// <summary>The options' common page: the account, and everything that leads out of the game.</summary>
public sealed partial class CommonOption : SFXHandler
{
    private bool m_isInitialized;

    public static void OnHelpButtonClick() => Adapter.Instance.Send(MESSAGE.HELP);

    public static void OnShareButtonClick() => Adapter.Instance.Send(MESSAGE.SHARE);

    public static void OnReviewButtonClick() => Adapter.Instance.Send(MESSAGE.REVIEW);

    public static void OnMoreGamesButtonClick() => Adapter.Instance.Send(MESSAGE.MOREGAME, ConstantData.SCENE_MAIN);

    public static void OnCommunityButtonClick() => SupportTools.OpenSocialPage();

    public static void OnRestoreButtonClick() => StoreManager.Instance.Restore();

    public static void OnPrivacyButtonClick()
    {
        if (ConsentFormManager.Instance.isEU)
            ConsentFormManager.Instance.Show();
    }

    public void OnSupportRewardButtonClick() => Kestrav.Reward.Connect(
        this, ConstantData.GAME_ID, SupportTools.UUID_SHORT(), reply => NoticeCSUIInstance.Instance.Display(reply));

    public void Unfold()
    {
        if (Active)
            return;
        if (!m_isInitialized)
            Initialize();
        Refresh();
        Active = true;
    }

    public void Fold() => Active = false;

    public void Refresh()
    {
        m_accountButton.Refresh(null);
        // The account button's own refresh comes first, as the surrounding row copies its
        // visibility and would otherwise leave an empty frame or hide the button.
        m_accountButtonLayout.Active = m_accountButton.Active;
    }

    private void Initialize()
    {
        m_accountButton.Set(OptionUIInstance.Instance.RefreshNickname);
        m_shareButton.Active = !SupportTools.IsGPGPlatform();
        m_moreButton.Active = true;
        m_gdprButton.Active = ConsentFormManager.Instance.isEU;
        m_restoreButton.Active = false;
        // Has to follow the visibility settings above, because it counts the active tiles.
        FitTiles();
        m_isInitialized = true;
    }
}
