/*
 * Reaches the options and account windows by clicking through the lobby, by opening them directly,
 * or by steering start-up. InOptions, Debug and Panel wrap a shot in a shared path, and can be
 * combined because a shot is copied with a changed setup. The account shots made with a plain
 * constructor skip the lobby, since their popups belong to the loading stage. Click names must
 * match widgets on screen at that moment, so their order matters.
 */
using System.Text.Json.Nodes;

namespace Tozk.Tools;

/// <summary>The options, the windows that hang off them, and the developer's panels.</summary>
internal sealed class OptionsGallery : IGallerySet
{
    /// <summary>
    /// Shared by two shots, and changes both the configuration and the saved preferences, so the
    /// game tab shows other values than the defaults it is given elsewhere.
    /// </summary>
    private static readonly GameSetup s_phone = GameSetup.Empty with
    {
        Config = new() { [SupportTools.PcEditionSetting] = false },
        Preferences = new() { [ConstantData.KEY_SOUND_BG] = 0, [ConstantData.KEY_BALL_SPEED] = 1 },
    };

    /// <summary>
    /// Six days, five and a half hours. The lobby window gets it as 538,200 seconds in JSON, the
    /// loading scene as the time span itself.
    /// </summary>
    private static readonly TimeSpan s_remaining = new(6, 5, 30, 0);

    public IEnumerable<Shot> Shots() =>
    [
        InOptions("options-game"),
        InOptions("options-game-phone") with { Setup = s_phone },
        InOptions("options-common", "CommonTab"),
        InOptions("options-common-signed-out", "CommonTab", nameof(ConnectAccountUI)) with { Setup = s_phone },
        InOptions("options-language", "Language"),
        InOptions("options-tutorial", "Tutorial"),
        InOptions("options-name", "EditName", "RandomName"),
        InOptions("options-support-none", "CommonTab", "SupportReward"),
        Shot.InLobby("options-support-gift", _ => NoticeCSUIInstance.Instance.Display("30015")),
        Shot.InLobby("account-delete", _ => InterfaceManager.Instance.Open(DeleteAccountUIInstance.Instance)),
        Shot.InLobby("account-restore-lobby", _ =>
            RestoreAccountUIInstance.Instance.Display(new JsonObject { ["remainingTime"] = (int)s_remaining.TotalSeconds })),
        new("account-restore", game =>
        {
            // The flag and the time are set once the loading scene is there, and before waiting
            // for the popup that depends on them.
            game.UntilScene(ConstantData.SCENE_LOAD);
            (Adapter.Instance.m_isDeleteAccountFlag, Adapter.Instance.m_RemainTimeSpan) = (true, s_remaining);
            game.UntilShown(nameof(RestoreAccountPopup));
            game.Wait(0.5f);
        }),
        new("account-offline", game =>
        {
            // Cut as the very first step, so that start-up itself meets the failure.
            game.Faults.IsOffline = true;
            game.UntilShown(nameof(NoticeConnectionPopup));
            game.Wait(0.5f);
        }),
        Debug(InOptions("debug-options")),
        Debug(InOptions("debug-currency", "CurrencyCheats")),
        Debug(InOptions("debug-player", "PlayerCheats")),
        Debug(InOptions("debug-contents", "ContentsCheats")),
        Panel("debug-daily", () => InterfaceManager.Instance.Open(DailyBonusUIInstance.Instance)),
        Panel("debug-fund", () => InterfaceManager.Instance.Open(FundUIInstance.Instance)),
        Panel("debug-gift", () => InterfaceManager.Instance.Open(TodayGiftUIInstance.Instance)),
        Panel("debug-hearts", () => InterfaceManager.Instance.Open(UsableStoreUIInstance.Instance)),
        Panel("debug-rank", () => MainUIInstance.Instance.MoveArea(Enums.MainArea.E_Rank)),
        Panel("debug-shop", () => MainUIInstance.Instance.MoveArea(Enums.MainArea.E_Store)),
    ];

    /// <summary>
    /// Sets a fixed nickname before the options open, so the picture does not depend on a generated
    /// one. The clicks then run in the order given: "EditName" has to open its window before
    /// "RandomName" can be found.
    /// </summary>
    private static Shot InOptions(string name, params string[] clicks) => Shot.InLobby(name, game =>
    {
        PlayerData.Instance.ModifyNickname("Stardust");
        game.Click("Options");
        Array.ForEach(clicks, game.Click);
    });

    /// <summary>
    /// Changes one flag in the setup the shot already has, so any other setting made before
    /// survives. Apply it last: a later change of the whole setup would drop the flag.
    /// </summary>
    private static Shot Debug(Shot shot) => shot with { Setup = shot.Setup with { IsDebug = true } };

    /// <summary>
    /// The host must be open first, because the button for the panel is looked for in what it
    /// shows.
    /// </summary>
    private static Shot Panel(string name, Action openHost) => Debug(Shot.InLobby(name, game =>
    {
        openHost();
        game.Click("OpenCheatPanel");
    }));
}
