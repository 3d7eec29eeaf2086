/*
 * Draws particle effects one step above a canvas in the same sorting layer. SetLayer chooses the
 * canvas and gives it its order, but leaves the particles alone, so SetFXLayer has to follow to
 * bring them along. The canvas and the particles found are both remembered between calls.
 */
namespace Tozk.Game;

/// <summary>Sorts the particle effects of a target, by default this widget, just above a canvas.</summary>
public sealed class FXLayer(Component? m_target = null) : Widget
{
    private Visual? m_canvas;
    private List<ParticleSystem> m_targetParticles = [];

    /// <summary>Gives the target a sorting order of its own among the windows.</summary>
    public void SetLayer(int order)
    {
        m_canvas = SortingOrder is null && m_target is Visual target ? target : this;
        (m_canvas.SortingLayer, m_canvas.SortingOrder) = (Engine.SortingLayer.UI, order);
    }

    public bool SetFXLayer()
    {
        // The search runs only while the list is empty; particles added later are picked up by
        // calling SetTargetParticles again.
        if (m_targetParticles.Count == 0 && !SetTargetParticles())
        {
            Log.Info("No particle in object");
            return false;
        }

        if (GetCanvas() is not { } canvas)
        {
            Log.Info("This Object's Canvas Component is null, Please Set UI Object's layer first");
            return false;
        }

        SetCanvas(canvas);
        return true;
    }

    public bool SetTargetParticles()
    {
        m_targetParticles = (m_target ?? this).FindAll<ParticleSystem>();
        return m_targetParticles.Count > 0;
    }

    public void SetCanvas(Visual canvas)
    {
        m_canvas = canvas;
        SortAbove(canvas, m_targetParticles);
    }

    public Visual? GetCanvas() => m_canvas ??= SortingOrder is null ? null : this;

    internal static void SortAbove(Visual canvas, List<ParticleSystem> effects)
    {
        // A canvas without an order counts as 0, so its effects get 1; order 5 gives 6.
        foreach (var particles in effects)
            (particles.SortingLayer, particles.SortingOrder) = (canvas.SortingLayer, (canvas.SortingOrder ?? 0) + 1);
    }
}
