/*
 * Shows the rankings tab before joining, after joining, among rivals and in its special states.
 * The shots differ in what happens before the tab opens and what is clicked after it. The offline
 * one cuts the connection between the two, so the tab itself loads and the switch of boards fails.
 */
namespace Tozk.Tools;

/// <summary>The rankings tab: both boards and each of its notices.</summary>
internal sealed class RankingsGallery : IGallerySet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.InLobby("ranks-weekly", OpenAmongRivals),
        Shot.InLobby("ranks-stars", game =>
        {
            OpenAmongRivals(game);
            game.Click("StarBoard");
        }),
        Shot.InLobby("ranks-join", game => game.OpenRankings()),
        Shot.InLobby("ranks-empty", game =>
        {
            game.OpenRankings();
            game.Click("Join");
        }),
        Shot.InLobby("ranks-offline", game =>
        {
            game.OpenRankings();
            game.Faults.IsOffline = true;
            game.Click("StarBoard");
        }),
        Shot.InLobby("ranks-rest", game => game.OpenRankings()) with
        {
            Setup = GameSetup.Empty with { UtcNow = new DateTime(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc) },
        },
    ];

    private static void OpenAmongRivals(GameDriver game)
    {
        // Integer division gives falling scores, from 6267 and 1828 at place 0 to 953 and 207 at
        // place 39. Against the first numbers, 4120 points falls between 4387 and 3988, which is
        // fifth.
        game.AddRivals(Enumerable.Range(0, 40).Select(place => (43_870 / (place + 7), 9_140 / (place + 5))));
        Kestrav.BackendManager.Instance.UpdateDisplayName(
            "Robin", result => PlayerData.Instance.ModifyNickname(result.DisplayName), null);
        game.Compete(points: 4120);
        game.OpenRankings();
    }
}
