namespace Qelt;

public abstract partial class GameScene
{
    private const int RocketCount = 3;

    public int fb_itemAddCount { get; private set; }

    public int fb_itemLineCount { get; private set; }

    public int fb_itemRocketCount { get; private set; }

    public int fb_itemBackCount { get; private set; }

    public int fb_boostLaser { get; protected set; }

    public int fb_boostBomb { get; protected set; }

    public int fb_boostBar { get; protected set; }

    public int fb_boostAdd { get; protected set; }

    public void SendItemUseEvent() => AnalyticsUtility.SendItemUseEvent(
        chapterNumber, stageNumber, fb_itemAddCount, fb_itemLineCount, fb_itemRocketCount, fb_itemBackCount);

    /// <summary>Uses an item, paid from the stock or else in ruby; the store opens for a player who has neither.</summary>
    /// <param name="type">The item.</param>
    /// <param name="isIdle">An undo returns to the previous turn, and not to the start of this one.</param>
    /// <param name="freePass">Nothing is paid.</param>
    public void useItem(Item.Type type, bool isIdle, bool freePass)
    {
        if (!freePass && !ItemTill.CanPay(type))
        {
            pausePlay(true);
            UIManager.Instance.showPopup(UIScreens.POPUP_STORE, isImplicit: true);
            return;
        }

        int uses = Preferences.GetInt(ConstantData.KEY_ITEM_COUNT) + 1;
        Preferences.SetInt(ConstantData.KEY_ITEM_COUNT, uses);
        Log.Info($"누적 아이템 사용 횟수: {uses}");
        renewPointer(false);
        StartRoutine(useItemCoroutine(type, isIdle, freePass));
    }

    /// <summary>Waits until no rocket flew for a whole look: one that lands may set off others.</summary>
    private static IEnumerator<Wait> AwaitRockets()
    {
        bool wasUnused;
        do
        {
            wasUnused = RocketData.IsUnused;
            yield return Wait.Seconds(0.35f);
        }
        while (!wasUnused || !RocketData.IsUnused);
    }

    private IEnumerator<Wait> useItemCoroutine(Item.Type item, bool isIdle, bool freePass)
    {
        UIBlind.Show(0);
        var (isUsed, flight, settle) = item switch
        {
            Item.Type.Ball => (AddBalls(), 0, 1),
            Item.Type.Clean => (ClearLowestRow(), HalfSecond, 0.1f),
            Item.Type.Rocket => (FireRockets(), 1, 0.1f),
            _ => (Undo(isIdle), 0f, 1.2f),
        };
        if (isUsed && !freePass)
            ItemTill.Pay(item);
        if (isUsed && flight > 0)
        {
            yield return Wait.Seconds(flight);
            yield return Wait.For(AwaitRockets());
        }

        yield return Wait.Frame;
        if (!isUsed)
        {
            UIBlind.Hide();
            yield break;
        }

        // A target block that the item broke has cleared the board and ended the stage meanwhile.
        if (item != Item.Type.Undo && status is GameStatus.WAIT or GameStatus.RESULT)
            yield break;

        // Entering the turn again refills the volley and takes a new snapshot.
        if (status == GameStatus.IDLE)
            changeStatus();
        else
            status = GameStatus.IDLE;
        yield return Wait.Seconds(settle);
        warningCheck();
    }

    private bool AddBalls()
    {
        if (ballData.useItem)
            return false;
        ballData.useItem = true;
        PlaySound("Item_Add_Ball");
        fb_itemAddCount++;
        return true;
    }

    private bool ClearLowestRow()
    {
        activeWarning(false);
        if (!Enumerable.Range(0, m_rules.TopSweepRow + 1).Any(row => Laser.Use(type, row, isUnusedShowing: false)))
            return false;
        PlaySound("Block_Break", volume: 0.5f);
        fb_itemLineCount++;
        return true;
    }

    private bool FireRockets()
    {
        activeWarning(false);
        var targets = HitsInPlay().Select(hit => hit.Owner).OfType<BlockController>().Distinct()
            .Where(block => block.isBlock && block.position.y <= m_rules.TopRocketRow).ToList();
        foreach (int index in BlockData.GetRandoms(0, targets.Count - 1, RocketCount))
            RocketData.Use(LaunchPoint, targets[index]);
        PlaySound("Item_Rocket");
        fb_itemRocketCount++;
        return true;
    }

    private bool Undo(bool isIdle)
    {
        GameParticleManager.Instance.ShowParticle(GameParticleManager.Type.ITEM, m_camera.Position, "5");
        PlaySound("Item_Undo");
        fb_itemBackCount++;
        if (!backup(isIdle))
            return false;
        ShowProgress();
        activeWarning(false);
        if (isIdle)
            uiScreen?.ItemButtonSetting(Item.Type.Undo, false);
        return true;
    }
}
