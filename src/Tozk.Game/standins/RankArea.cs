/*
 * Ties an area to E_Rank and carries a leaderboard type for others to set.
 */
namespace Tozk.Game;

public sealed class RankArea() : Area(Enums.MainArea.E_Rank) { public LeaderboardType m_currentLoadedType { get; set; } }
