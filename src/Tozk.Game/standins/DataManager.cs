/*
 * Gives null for the ranking list, before and after RankingLoad, so callers must check.
 */
namespace Tozk.Game;

public sealed class DataManager
{
    public static DataManager Instance => Runtime.Local<DataManager>();
    public List<RankingPackage>? rankingDataList => null;
    public void RankingLoad() { }
}
