namespace Tozk.Game;

public sealed partial class ShopManager
{
    private static readonly Package[] s_periodic = [Package.WEEKLY, Package.MONTHLY];

    private static readonly (Package Package, int AfterChapter)[] s_growth =
        [(Package.BEGINNER, 2), (Package.INTERMEDIATE, 4), (Package.EXPERT, 12), (Package.MASTER, 20)];

    private static readonly Package[] s_priority =
    [
        Package.BEGINNER, Package.INTERMEDIATE, Package.EXPERT, Package.MASTER, Package.WEEKLY, Package.MONTHLY, Package.CHEER,
        Package.QUEST, Package.CHAIN_01, Package.CHAIN_02, Package.CHAIN_03, Package.CHAIN_04, Package.CHAIN_05,
    ];

    private IEnumerable<Package> Recent => myData?.stack.Select(value => (Package)value) ?? [];

    public static long GetNowUnixTime() => ToUnixTime(Clock.Now);

    public static long ToUnixTime(DateTime local) => (long)(local - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime ToDateTime(long unixTime) => new(DateTime.UnixEpoch.AddSeconds(unixTime).Ticks);

    /// <summary>The start of this week's Monday, or of the one so many weeks later.</summary>
    public static DateTime GetMonday(int week) => Clock.Now.Date.AddDays(week * 7 - ((int)Clock.Now.DayOfWeek + 6) % 7);

    /// <summary>The start of this month, or of the one so many months later.</summary>
    public static DateTime GetMonth(int month) => new DateTime(Clock.Now.Year, Clock.Now.Month, 1).AddMonths(month);

    /// <summary>
    /// Reopens the weekly and monthly offers that have run out, and offers what the player's progress has earned.
    /// </summary>
    public void Renew()
    {
        foreach (var save in s_periodic.Select(SaveOf).OfType<Shop.Save>().Where(save => save.endUnixTime < GetNowUnixTime()))
        {
            MoveToPeriod(save, 0);
            SaveNotice(save.type, 0);
            localSave(false);
        }

        foreach (var (package, _) in s_growth.Where(step => InGameData.Instance.chapter > step.AfterChapter))
            ActivePackage(package);
    }

    /// <summary>Puts a limited package on offer, once, and says whether it did.</summary>
    public bool ActivePackage(Package type)
    {
        if (myData is null || GetPackage(type) is not { type: Shop.Type.SPECIAL } row || SaveOf(type) is not null
            || !checkPackage(type))
            return false;
        long now = GetNowUnixTime();
        long end = row.limitTime == 0 ? Shop.Save.Unlimited : now + row.limitTime;
        myData.list.Add(new Shop.Save(type) { startUnixTime = now, endUnixTime = end });
        myData.stack.Remove((int)type);
        myData.stack.Add((int)type);
        localSave(false);
        return true;
    }

    /// <summary>The package before this one, if it follows one, is out of the way.</summary>
    public bool checkPackage(Package type) => type switch
    {
        >= Package.INTERMEDIATE and <= Package.MASTER => Receipt(type - 1) || SaveOf(type - 1)?.endUnixTime < GetNowUnixTime(),
        >= Package.CHAIN_02 and <= Package.CHAIN_05 => Receipt(type - 1),
        _ => true,
    };

    public bool isActivePackage(Package type) => GetPackage(type)?.type switch
    {
        Shop.Type.RUBY or Shop.Type.NORMAL => true,
        Shop.Type.SPECIAL => SaveOf(type)?.IsOpenAt(GetNowUnixTime()) == true,
        _ => false,
    };

    /// <summary>The package has been bought.</summary>
    public bool Receipt(Package type) => SaveOf(type)?.IsBought == true;

    /// <summary>What is left of a limited offer; <see cref="TimeSpan.MinValue"/> when there is no such time.</summary>
    public TimeSpan GetTimeRemaining(Package type) =>
        SaveOf(type) is { endUnixTime: not Shop.Save.Unlimited } save && save.IsOpenAt(GetNowUnixTime())
            ? ToDateTime(save.endUnixTime) - Clock.Now
            : TimeSpan.MinValue;

    public Package PeekPackage() => Recent.LastOrDefault(Package.NONE);

    public List<int>? GetResentPackages() => myData is { stack.Count: > 0 } ? myData.stack : null;

    /// <summary>Takes the oldest package that is no longer on offer off the recent ones, and gives it.</summary>
    public Package GetUnactiveResentPackage()
    {
        var ended = Recent.FirstOrDefault(package => !isActivePackage(package), Package.NONE);
        myData?.stack.Remove((int)ended);
        return ended;
    }

    /// <summary>The most important of the recent packages.</summary>
    public Package GetPrior() => s_priority.FirstOrDefault(package => Recent.Contains(package), Package.NONE);

    private static MyShopPackage NewDocument()
    {
        var document = new MyShopPackage();
        document.list.AddRange(s_periodic.Select(package => new Shop.Save(package)));
        document.list.ForEach(save => MoveToPeriod(save, 0));
        document.stack.AddRange(s_periodic.Select(package => (int)package));
        return document;
    }

    private static void MoveToPeriod(Shop.Save save, int ahead)
    {
        Func<int, DateTime> startOf = save.type == Package.WEEKLY ? GetMonday : GetMonth;
        (save.startUnixTime, save.endUnixTime) = (ToUnixTime(startOf(ahead)), ToUnixTime(startOf(ahead + 1)));
    }

    private Shop.Save? SaveOf(Package type) => myData?.list.Find(save => save.type == type);

    private void CloseOffer(Shop.Save save)
    {
        if (s_periodic.Contains(save.type))
        {
            MoveToPeriod(save, 1);
        }
        else
        {
            save.startUnixTime = 0;
            if (save.type is >= Package.CHAIN_01 and < Package.CHAIN_05)
                ActivePackage(save.type + 1);
            else
                myData?.stack.Remove((int)save.type);
        }

        ActivePackage(Package.CHAIN_01);
    }
}
