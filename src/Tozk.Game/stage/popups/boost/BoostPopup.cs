/*
 * Offers boosts before a stage and takes payment for what the player picks. A tap on a ruby boost
 * goes through selectBoostItem, which either runs the button's own callback or hands the button to
 * Buy, where ruby pays for one boost. The start button then spends the active ruby boosts and pays
 * for the play in one save. OnEnable fits the title, the offer and the cost to the current stage.
 */
namespace Qelt;

/// <summary>The choice of boosts before a normal stage. Its start button pays for them and for the play.</summary>
[PopupTemplate(UIScreens.POPUP_BOOST)]
public sealed class BoostPopup : StagePopup
{
    private readonly Dialog m_dialog;
    private readonly Caption mainText = new Paragraph("");
    private readonly Grid itemList = new(2, new Vector2(250, 176), 20);
    private readonly ConsumeUsableUI m_cost = new();
    private readonly WinBonusUI winbonusUI = new WinBonusUI(withText: true) { IgnoresPointer = true }.Stretch(18, 6, 60, 6);
    private readonly BoostButton[] boostButtons;

    public BoostPopup()
    {
        // selectBoostItem uses a boost's type number as an index into this array, so each ruby
        // boost must stand at the position equal to its number in Boost.Type.
        boostButtons =
        [
            RubyBoost(Boost.Type.Add_Laser_Object),
            RubyBoost(Boost.Type.Change_Break_Block),
            RubyBoost(Boost.Type.Add_Reflect_Object),
            new BoostButton(Boost.Type.Add_Ball_Boost),
        ];
        m_dialog = Add(new Dialog("", exitBtnCallback)
        {
            mainText,
            itemList.With(boostButtons),
            new Clickable(winbonusInfoBtnCallback)
            {
                Ground.Well(),
                winbonusUI,
                new Image(Icons.Info) { Color = Theme.QuietText }.Sized(36).At(Anchor.Right, -16),
            }.Wide(Theme.Margin).Tall(88).Named("WinBonusInfo"),
            Button.Main(TextId.BoostStart, startBtnCallback).Sized(380, 108).With(m_cost),
        });
        Add(new RubyUI(atGame: true).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin));
    }

    public static void winbonusInfoBtnCallback() => Open(UIScreens.POPUP_WINBONUS);

    public static void openStorePopup() => OpenStore(UIScreens.POPUP_STORE);

    public static void exitBtnCallback()
    {
        Click(isPositive: false);
        Adapter.Instance.ChangeScene(ConstantData.SCENE_MAIN);
    }

    /// <summary>Toggles a boost; one that the player lacks is bought first.</summary>
    public void selectBoostItem(int type)
    {
        Click();
        var boost = boostButtons[type];
        // An active boost goes straight to its callback even when none is owned, so a tap that
        // switches it off does not lead to a purchase.
        if (boost.isActive || boost.HasBuff || boost.Owned > 0)
            boost.callback();
        else
            Buy(boost);
    }

    public void startBtnCallback()
    {
        // The boosts are spent in the same save as the play's heart.
        SaveManager.Instance.SaveTogether(() =>
        {
            foreach (var boost in boostButtons.Where(boost => boost is { isActive: true, type: not Boost.Type.Add_Ball_Boost }))
            {
                if (!PlayerData.Instance.UseBoost((int)boost.type))
                    Log.Error($"The boost {boost.type} is on, but none is owned.");
            }

            Stage.PayForPlay();
        });
        close();
    }

    public override bool backkey()
    {
        exitBtnCallback();
        return true;
    }

    protected override void OnEnable()
    {
        InGameData.Instance.UpdateToday();
        m_dialog.Title.Text = StageTitle.Of(Stage.chapterNumber, Stage.stageNumber);
        itemList.Active = Stage.type == ContentsType.Normal;
        mainText.Say(itemList.Active ? TextId.BoostsOffer : TextId.BoostsNotAllowed);
        m_cost.Refresh(Stage.chapterNumber, Stage.stageNumber);
    }

    private static void Buy(BoostButton boost)
    {
        int price = Boost.GetCost(boost.type);
        // Too little ruby opens the store and ends the attempt. The boost stays as it was, and has
        // to be tapped again after a purchase.
        if (!PlayerData.Instance.IsConsumableRuby(price))
        {
            openStorePopup();
        }
        else
        {
            SaveManager.Instance.SaveTogether(() =>
            {
                // Leaves only the save block: when the boost cannot be added, it is not switched
                // on and no ruby is charged.
                if (!PlayerData.Instance.AddBoost((int)boost.type, 1))
                    return;
                boost.callback();
                Adapter.Instance.SendToMain(EVENT.USE_CURRENCY, Adapter.RubyIndex, price);
                // The reward type is found by offset, so the boost rewards must follow
                // E_Boost_Laser in the order of Boost.Type: a boost numbered 2 is reported as the
                // reward two places after it.
                AnalyticsUtility.SendItemBuyEvent(Enums.RewardType.E_Boost_Laser + (int)boost.type, price);
            });
        }
    }

    private BoostButton RubyBoost(Boost.Type type) => new(type, () => selectBoostItem((int)type));
}
