using Tozk.Platform;

namespace Tozk.Game;

/// <summary>The two web pages behind the terms that Korean players accept.</summary>
internal static class PolicyPages
{
    public static string URL_GAME => Endpoints.Page(Endpoints.WebHost, "/terms?lang=ko");

    public static string URL_PERSONAL =>
        Endpoints.Page(Endpoints.WebHost, $"/personal?lang=ko&game={ConstantData.PACKAGE_NAME}&os=aos");

    public static void Open(string address) => Runtime.Service<IDevice>().Open(address);
}
