/*
 * Holds one particle system, created with the component and not replaceable from outside.
 */
namespace Tozk.Game;

public sealed class AddBallEffect : Component
{
    public ParticleSystem Ball { get; } = new();
}
