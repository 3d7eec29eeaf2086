namespace Tozk.Game;

public static partial class AnalyticsUtility
{
    /// <summary>Reports revenue.</summary>
    public static class Attribution
    {
        public const string PurchaseTokenSetting = "PurchaseEventToken";

        public enum Type
        {
            IAP,
            AD,
            LV,
            STAGE,
            DAY,
        }

        private static IAttribution Service => Runtime.Service<IAttribution>();

        public static void SendAdsEvent(double revenue, string currency) =>
            Service.TrackAdRevenue(Service.AdsSource, revenue, currency);

        public static void SendPaidEvent(double price, string transactionId, string currency) =>
            Service.TrackEvent(Config.Current.Get(PurchaseTokenSetting, ""), price, currency, transactionId);

        /// <summary>A milestone. None has a token with the service, so nothing is sent.</summary>
        public static void SendEvent(Type type, int value) { }
    }

    /// <summary>The place for a social network's analytics. None is connected, so it does nothing.</summary>
    public sealed class SocialAnalytics : Component
    {
        public static SocialAnalytics Instance => Singleton<SocialAnalytics>.Persistent(() => new());

        public void Initialize() { }

        public void LogEvent(string name) { }
    }
}
