using System.Runtime.InteropServices;

namespace Tozk.Embedded;

/// <summary>A desktop: it has a browser, but no motor, no share sheet and no other apps of the maker's.</summary>
internal sealed class EmbeddedDevice(EmbeddedOptions options, LocalPlayer player) : IDevice
{
    public DeviceKind Kind => DeviceKind.Desktop;

    public string UniqueId => player.Id;

    public string Model => RuntimeInformation.OSArchitecture.ToString();

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Locale => options.Locale;

    /// <summary>With no telephone network to ask, the locale's country stands in.</summary>
    public string NetworkCountry => Locale.Split('_', '-') is [_, .., { Length: 2 } country] ? country.ToLowerInvariant() : "";

    public bool IsNetworkReachable => !options.Faults.IsOffline;

    public IReadOnlyList<string> InstalledPackages => [];

    public void Vibrate(int time, int power) { }

    public void Open(string address, string? appPackage = null)
    {
        if (WebAddress.Parse(address) is not { } page || options.OpenLink?.Invoke(page) != true)
            Runtime.Service<IServicePresenter>().ShowNotAvailable();
    }

    public void Share(string chooserTitle, string subject, string text) =>
        Runtime.Service<IServicePresenter>().ShowNotAvailable();
}
