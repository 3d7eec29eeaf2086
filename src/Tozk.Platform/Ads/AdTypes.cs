/*
 * Carries the values that ad views and full-screen ads take in and report back: placement and size
 * going in, and errors, payments, rewards and adapter states coming out.
 */
namespace Tozk.Platform;

public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

public enum AdPrecision
{
    Unknown,
    Estimated,
    Precise,
}

/// <summary>
/// Compared by value; a default one is 0 by 0, not Banner.
/// </summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static AdSize Banner => new(320, 50);

    public static AdSize MediumRectangle => new(300, 250);
}

/// <summary>What an impression paid, in millionths of the currency's unit.</summary>
public sealed record AdValue(long Micros, string CurrencyCode, AdPrecision Precision);

/// <summary>
/// Handed to the optional callback of IFullScreenAd.Show.
/// </summary>
public sealed record AdReward(string Type, double Amount);

public sealed record AdError(string Message);

public sealed record AdAdapterStatus(string Name, string Description, int LatencyMilliseconds, bool IsReady);
