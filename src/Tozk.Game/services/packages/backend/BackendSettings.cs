namespace Kestrav;

/// <summary>Which title of the backend this game is, and what a sign-in's reply has to carry.</summary>
public sealed class BackendSettings
{
    public const string Key = "Resources/BackendSettings.asset";

    public string TitleID { get; init; } = "";

    public PlayerInfoParts playerCombinedInfoRequestParams { get; init; } = new(UserData: true, TitleData: true);
}
