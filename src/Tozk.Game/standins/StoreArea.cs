/*
 * Ties an area to the E_Store entry of the main areas.
 */
namespace Tozk.Game;

public sealed class StoreArea() : Area(Enums.MainArea.E_Store);
