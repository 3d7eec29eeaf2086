/*
 * Fetches the promotion data and publishes it to the rest of MoreManager. connect_cdn resets the
 * shared fields and starts Download, a routine whose requests hand their text back through
 * callbacks into its locals. Complete then checks the files, fills both image lists and raises
 * m_bDownloadDone, the flag that IsMoreViewOk and GetIconlist test before showing anything.
 */
namespace Kestrav.MoreGame;

// The index, then the list, then the images. Any failure leaves the download undone for this run.
public sealed partial class MoreManager
{
    private const int DefaultViewRate = 10;

    private List<IconInfo> m_IconinfoVector = [];
    private List<etcInfo> g_etcInfo = [];
    private int m_nViewRate = DefaultViewRate;
    private bool m_bDownloadDone;
    private bool m_bFirstIconCall = true;
    private bool m_bPushStart;

    private static VARO_EXIST Existence(bool exists) => exists ? VARO_EXIST._exist : VARO_EXIST._none_exist;

    /// <summary>
    /// On an error the callback is not called, so the caller's local stays null, which Download
    /// takes as failure.
    /// </summary>
    private static IEnumerator<Wait> Get(string address, Action<string> received)
    {
        var call = Runtime.Service<IHttp>().Get(address);
        yield return call.Completion;
        if (call.Error is null)
            received(call.Text);
        else
            Log.Error($"connection error : {call.Error}");
    }

    private void connect_cdn(MoreRequest request, bool pushStart)
    {
        // Ends a download still under way, so that it cannot complete into the fields reset below.
        StopAllRoutines();
        (m_bPushStart, m_bDownloadDone, m_bFirstIconCall, m_nViewRate) = (pushStart, false, true, DefaultViewRate);
        (m_IconinfoVector, g_etcInfo, ScreenType) = ([], [], request.ScreenType);
        StartRoutine(Download(request.Country == "none" ? request with { Country = "" } : request));
    }

    private IEnumerator<Wait> Download(MoreRequest request)
    {
        string? address = null;
        MoreList? list = null;
        yield return Wait.For(Get(MORE_MAIN_URL, index => address = MoreList.AddressIn(index, request.PackageId)));
        if (address is not null)
            yield return Wait.For(Get(address, text => list = MoreList.Parse(text, request)));
        if (list is null)
            yield break;

        m_nViewRate = list.Rate;
        List<string> addresses = [.. list.ScreenImages, .. list.Games.Select(game => game.ImageAddress)];
        List<string> paths = [.. addresses.Select(MoreImageCache.PathOf).OfType<string>()];
        // OfType has dropped the null paths. Going on with a shorter list would pair addresses
        // with the wrong files.
        if (paths.Count < addresses.Count)
        {
            Log.Error($"{nameof(MoreManager)} - the list names an image that is not a plain file");
            yield break;
        }

        yield return Wait.For(MoreImageCache.Fetch(addresses.Zip(paths)));
        Complete(list, paths);
    }

    private void Complete(MoreList list, List<string> paths)
    {
        // Counted and not cut short, so that every damaged file is cleared in one go.
        if (list.Games.Count < IconCount || paths.Count(MoreImageCache.Verify) < paths.Count)
            return;
        // Paths keep the order of the addresses, screen images first: with 6 of them and 12 games,
        // 0 to 5 are the screen's and 6 to 17 the games'.
        int screenImages = list.ScreenImages.Count;
        g_etcInfo = paths[..screenImages].ConvertAll(path => new etcInfo(VARO_EXIST._exist, path));
        m_IconinfoVector = [.. list.Games.Zip(paths[screenImages..], Describe)];
        // Set before the callback, which may ask for the icons at once.
        m_bDownloadDone = true;
        m_pOnInitComplete?.Invoke();
        m_pOnInitComplete = null;
    }

    private IconInfo Describe(MoreList.Game game, string path) =>
        new(Existence(m_strInstallList.Contains(game.PackageId)), path, game.PackageId);
}
