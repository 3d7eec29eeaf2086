/*
 * Ties an area to the E_Home entry of the main areas.
 */
namespace Tozk.Game;

public sealed class HomeArea() : Area(Enums.MainArea.E_Home);
