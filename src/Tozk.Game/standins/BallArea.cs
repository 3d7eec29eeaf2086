/*
 * Ties an area to the E_Ball entry of the main areas.
 */
namespace Tozk.Game;

public sealed class BallArea() : Area(Enums.MainArea.E_Ball);
