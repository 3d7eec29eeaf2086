namespace Tozk.Engine;

public partial class Component
{
    private Vector2 m_localPosition;
    private Vector2 m_scale = Vector2.One;
    private float m_rotation;

    /// <summary>The place relative to the parent. x runs to the right and y upward, in the world and on a canvas alike.</summary>
    public virtual Vector2 LocalPosition
    {
        get => m_localPosition;
        set
        {
            m_localPosition = value;
            NoteMoved();
        }
    }

    public Vector2 Scale
    {
        get => m_scale;
        set
        {
            m_scale = value;
            NoteMoved();
        }
    }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float Rotation
    {
        get => m_rotation;
        set
        {
            m_rotation = value;
            NoteMoved();
        }
    }

    /// <summary>The place in the world or, below a canvas, in design units from the canvas's lower left corner.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = m_rotation == 0 ? (0, 1) : Trig.SinCos(m_rotation);
            var position = LocalPosition;
            return new Matrix3x2(cos * m_scale.X, sin * m_scale.X, -sin * m_scale.Y, cos * m_scale.Y, position.X, position.Y);
        }
    }

    public virtual Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>This object or an ancestor was moved, turned, scaled or given another parent.</summary>
    private protected virtual void OnMoved() { }

    private void NoteMoved()
    {
        OnMoved();
        if (m_children is null)
            return;
        foreach (var child in m_children)
            child.NoteMoved();
    }
}
