/*
 * Ties an area to E_Rand and carries a flag, false until set.
 */
namespace Tozk.Game;

public sealed class RandomBoxArea() : Area(Enums.MainArea.E_Rand) { public bool m_isFXDisplaying { get; set; } }
