namespace Package;

/// <summary>Holds a developer's test tables for the package shop.</summary>
public sealed class PackageSet : Component
{
    public TextAsset[] testAssetList { get; init; } = [];
}
