/*
 * Gives the text ids from which ShopManager.GetLocalizationName builds package names; the attack
 * and defence names are reached by offset, so their four ids must stay consecutive.
 */
namespace Tozk.Game;

public static partial class TextId
{
    /// <summary>
    /// Added after a package's own name by ShopManager.Pack.
    /// </summary>
    public const int Package = 2006;
    public const int PackageRuby = 2007;

    /// <summary>The first of four: two attack packages, then two of defence.</summary>
    public const int PackageAttackAndDefense = 2008;
    public const int PackagePig = 2078;
    public const int PackageBeginner = 2095;
    public const int PackageMaster = 2096;
    public const int PackageIntermediate = 2097;
    public const int PackageWeekly = 2098;
    public const int PackageMonthly = 2099;
    public const int PackageCheer = 2100;
    public const int PackageQuest = 2101;
    public const int PackageChain = 2102;
    public const int PackagePass = 2120;
    public const int PackageExpert = 2126;
}
