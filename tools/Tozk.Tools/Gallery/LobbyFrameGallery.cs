/*
 * Opens the lobby's windows straight through their shared instances, where a player would need a
 * particular event to see them. Help pages come from the values of an enum, so a new value gets a
 * picture without a change here. The backdrop shots arrange nothing: they replace the setup to fix
 * the clock at a chosen hour.
 */
using static Tozk.Game.Enums;

namespace Tozk.Tools;

/// <summary>The lobby's notices, reward windows, help pages and backdrop.</summary>
internal sealed class LobbyFrameGallery : IGallerySet
{
    /// <summary>
    /// The help names drop the first two characters of the enum name and go to lower case. Hours
    /// are padded to two digits, so 7 gives "lobby-backdrop-07h".
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        Shot.InLobby("lobby-notice", _ => NoticeUIInstance.Instance.Display(NoticeDescription.E_Network_Disconnect)),
        Shot.InLobby("lobby-notice-exit", game => game.Key(Key.Escape)),
        Shot.InLobby("lobby-notice-account", _ =>
        {
            // Signing out comes first, so the notice opens for a player without an account.
            BackendManager.Instance.SignOut();
            NoticeUIInstance.Instance.DisplayAccount(NoticeDescription.E_Login_Connect);
        }),
        Shot.InLobby("lobby-notice-blocked", _ => MainUIInstance.Instance.Add(new NoticeBlockPopup()).Display()),
        Shot.InLobby("lobby-loading", _ => LoadUIInstance.Instance.Display(() => { }, () => true, () => false)),
        Shot.InLobby("lobby-reward", _ => RewardUIInstance.Instance.DisplayOnRank(Bundle(2), 7, null)),
        Shot.InLobby("lobby-reward-many", _ => RewardUIInstance.Instance.Display(Bundle(6))),
        Shot.InLobby("lobby-reward-preview", _ =>
            PreviewRewardUIInstance.Instance.DisplayToLower(Bundle(3), Scenes.FindAll<StarUI>()[0])),
        .. Enum.GetValues<Enums.Helper>().Select(page =>
            Shot.InLobby($"lobby-help-{$"{page}"[2..].ToLowerInvariant()}", _ => HelperUIInstance.Instance.Display(page))),
        .. new[] { 7, 12, 18, 23 }.Select(hour => Shot.InLobby($"lobby-backdrop-{hour:00}h", _ => { }) with
        {
            Setup = GameSetup.Empty with { UtcNow = new DateTime(2026, 1, 7, hour, 0, 0, DateTimeKind.Utc) },
        }),
    ];

    /// <summary>
    /// Takes the first entries of two lists that must stay in step: Bundle(2) is 150 rubies and
    /// 1200 coins. The count may go up to 6; beyond that the slice throws.
    /// </summary>
    private static Reward Bundle(int count)
    {
        RewardType[] types =
        [
            RewardType.E_Ruby, RewardType.E_Coin, RewardType.E_Item_Rocket,
            RewardType.E_Buff_Usable, RewardType.E_Boost_Laser, RewardType.E_Ball,
        ];
        int[] amounts = [150, 1200, 2, 90, 3, 7];
        return new Reward(types[..count], amounts[..count], checkDuplicate: false);
    }
}
