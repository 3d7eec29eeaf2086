namespace Tozk.Engine;

/// <summary>One game's colliders and bodies, and which layers meet.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>A length too small to see and well above rounding: a body stops this far short of what it hits.</summary>
    public const float Skin = 1e-5f;

    private readonly List<CircleBody> m_bodies = [];

    public ColliderGrid Grid { get; } = new();

    /// <summary>For each layer, the mask of the layers that its bodies pass through unnoticed.</summary>
    public int[] IgnoredLayers { get; } = new int[32];

    public void Enlist(CircleBody body)
    {
        if (body.IsListed)
            return;
        body.IsListed = true;
        m_bodies.Add(body);
    }

    public void Step()
    {
        bool anyAtRest = false;
        for (int i = 0, count = m_bodies.Count; i < count; i++)
        {
            m_bodies[i].Step();
            anyAtRest |= !m_bodies[i].IsMoving;
        }

        if (anyAtRest)
            m_bodies.RemoveAll(static body => !(body.IsListed = body.IsMoving));
    }
}
