namespace Tozk.Engine;

/// <summary>How one particle looks at one moment, in its system's own space.</summary>
internal readonly record struct Particle(Vector2 Position, Vector2 Scale, float Rotation, Color Color);
