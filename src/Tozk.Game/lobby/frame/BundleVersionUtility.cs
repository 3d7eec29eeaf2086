namespace Tozk.Game;

/// <summary>The build numbers of the three store builds.</summary>
public sealed class BundleVersionUtility
{
    public int AndroidVersionCode { get; set; }

    public int PcVersionCode { get; set; }

    public string IosBuildNumber { get; set; } = "";
}
