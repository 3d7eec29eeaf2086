namespace Qelt;

/// <summary>A short question or message in a stage. One class serves them all; its <see cref="type"/> says which it is.</summary>
public sealed partial class SimplePopup : StagePopup
{
    public enum Type
    {
        StageExit,
        Retry,
        GameExit,
        Review,
        Getout,
        SuccessPurchase,
        FailPurchase,
        Network,
    }

    public Type type { get; }

    /// <summary>Agreeing ends the play, so the popup says what is lost with it.</summary>
    private bool isActiveWarning => type is Type.StageExit or Type.Retry;

    public void oBtnCallback()
    {
        Click();
        switch (type)
        {
            case Type.StageExit:
                sceneChanged();
                break;
            case Type.Retry:
                m_heartFlight.Play(usableUI, sceneChanged);
                break;
            case Type.Review:
                InGameData.Instance.reviewCount = 0;
                ShopManager.Instance.isReviewCallback = true;
                Adapter.Instance.Send(MESSAGE.REVIEW);
                close();
                break;
            case Type.Getout:
                loadingPanel.Active = true;
                GameScene.Instance?.SendItemUseEvent();
                Adapter.Instance.ChangeScene(ConstantData.SCENE_LOAD);
                break;
            case Type.SuccessPurchase or Type.FailPurchase or Type.Network:
                close();
                break;
        }
    }

    public void xBtnCallback()
    {
        if (type == Type.Review)
            InGameData.Instance.reviewCount = 0;
        Dismiss();
    }

    public override bool backkey() => !loadingPanel.Active && type != Type.Getout && base.backkey();

    /// <summary>Leaves the stage. No heart is spent here: the next play's start does that.</summary>
    public void sceneChanged()
    {
        if (type == Type.Retry && !StageExits.HasHeart)
        {
            OpenStore(UIScreens.POPUP_STORE_USABLE);
            return;
        }

        loadingPanel.Active = true;
        if (type == Type.Retry)
            StageExits.Retry(Stage);
        else
            StageExits.Leave(ConstantData.SCENE_MAIN, "giveup");
    }

    protected override void OnEnable()
    {
        if (isActiveWarning)
        {
            m_stakes.Refresh(Stage);
            usableUI.Refresh(Stage.chapterNumber, Stage.stageNumber);
        }
        else if (type == Type.Getout)
        {
            Adapter.Instance.Send(MESSAGE.AD_BANNER_HIDE);
            Preferences.StoreInt(ConstantData.KEY_RESUME, 1);
        }
    }
}
