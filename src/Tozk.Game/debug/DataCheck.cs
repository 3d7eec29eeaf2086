namespace Tozk.Game;

/// <summary>Writes a stored document to the log in the clear, each time it is enabled.</summary>
public sealed class DataCheck : Component
{
    public string data = "";
    public Type type;

    public enum Type
    {
        Shop,
        Ranking,
        InGame,
    }

    protected override void OnEnable()
    {
        string text = Conversion.GetDecryptedData(data);
        string json = type switch
        {
            Type.Shop => new MyShopPackage(text).ToJsonData().ToString(),
            Type.Ranking => new MyRankingPackage(text).ToJsonData(),
            Type.InGame => new MyStagePackage(text).ToJsonData().ToString(),
            _ => "",
        };
        Log.Info($"데이터 체크/{type}:{json}");
    }
}
