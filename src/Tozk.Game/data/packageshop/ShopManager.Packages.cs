/*
 * Names the shop's packages and remembers, in the device's preferences, which notices were shown
 * and which package was last seen as the latest. The names come from localized texts chosen by a
 * package's place in the enum. The preferences are separate from the shop's saved document, so
 * loading that document leaves them as they are.
 */
namespace Tozk.Game;

public sealed partial class ShopManager
{
    public const string UPDATE_KEY = "Update_Package";

    /// <summary>
    /// The order is part of the saved format, since offers are stored by number, and ranges and
    /// steps such as type - 1 rely on neighbours. Inserting or moving a member would change the
    /// meaning of stored data.
    /// </summary>
    public enum Package
    {
        RUBY_01, RUBY_02, RUBY_03, RUBY_04, RUBY_05, RUBY_06,
        ATTACK_01, ATTACK_02, DEFENSE_01, DEFENSE_02,
        BEGINNER, INTERMEDIATE, EXPERT, MASTER, CHEER,
        CHAIN_01, CHAIN_02, CHAIN_03, CHAIN_04, CHAIN_05,
        QUEST, WEEKLY, MONTHLY, BATTLE_PASS,
        PIG_01, PIG_02, PIG_03,
        NONE,
    }

    public static string GetLocalizationName(Package package) => package switch
    {
        >= Package.RUBY_01 and <= Package.RUBY_05 => Text(TextId.PackageRuby),
        >= Package.ATTACK_01 and <= Package.DEFENSE_02 => Text(TextId.PackageAttackAndDefense + (package - Package.ATTACK_01)),
        Package.BEGINNER => Pack(TextId.PackageBeginner),
        Package.INTERMEDIATE => Pack(TextId.PackageIntermediate),
        Package.EXPERT => Pack(TextId.PackageExpert),
        Package.MASTER => Pack(TextId.PackageMaster),
        Package.CHEER => Pack(TextId.PackageCheer),
        >= Package.CHAIN_01 and <= Package.CHAIN_05 => $"{Pack(TextId.PackageChain)} {package - Package.CHAIN_01 + 1}",
        Package.QUEST => Pack(TextId.PackageQuest),
        Package.WEEKLY => Pack(TextId.PackageWeekly),
        Package.MONTHLY => Pack(TextId.PackageMonthly),
        Package.BATTLE_PASS => Text(TextId.PackagePass),
        >= Package.PIG_01 and <= Package.PIG_03 => $"{Text(TextId.PackagePig)} {package - Package.PIG_01 + 1}",
        _ => "",
    };

    public void SaveNotice(Package type, int notice) => Preferences.StoreInt(NoticeKey(type), notice);

    /// <summary>The package's notice has been shown.</summary>
    public bool isShowPopup(Package type) => Preferences.GetInt(NoticeKey(type)) != 0;

    public void NoticePackage(Package type)
    {
        if (type != Package.NONE)
            SaveNotice(type, 1);
    }

    /// <summary>Another package has become the latest since this was last asked.</summary>
    public bool IsChangedPackage()
    {
        // With no recent package this is NONE, which equals the stored default, so a first call on
        // an empty shop gives false.
        string latest = PeekPackage().ToString();
        if (Preferences.GetString(UPDATE_KEY, nameof(Package.NONE)) == latest)
            return false;
        // Storing the name makes the next call give false until the latest package changes again.
        Preferences.SetString(UPDATE_KEY, latest);
        Preferences.Save();
        return true;
    }

    /// <summary>
    /// The five chain packages share one key, so a notice shown for CHAIN_01 counts for CHAIN_02
    /// too.
    /// </summary>
    private static string NoticeKey(Package type) =>
        type is >= Package.CHAIN_01 and <= Package.CHAIN_05 ? "NOTICE_CHAIN" : $"NOTICE_{type}";

    private static string Text(int id) => Localization.Instance.GetText(id);

    private static string Pack(int nameId) => $"{Text(nameId)} {Text(TextId.Package)}";
}
