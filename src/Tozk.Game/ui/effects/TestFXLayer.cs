namespace Tozk.Game;

/// <summary>For trying an effect out among the windows. Each step answers whether it changed anything.</summary>
public sealed class TestFXLayer : Widget
{
    private const SortingLayer VALUE_LAYER_ID = Engine.SortingLayer.UI;

    private List<ParticleSystem> m_particleRenderers = [];

    public bool CreateCanvas()
    {
        if (SortingOrder is not null)
            return false;
        (SortingLayer, SortingOrder) = (VALUE_LAYER_ID, 0);
        return true;
    }

    public bool AssignParticles()
    {
        if (m_particleRenderers.Count > 0)
            return false;
        m_particleRenderers = FindAll<ParticleSystem>();
        return m_particleRenderers.Count > 0;
    }

    public bool RemoveParticles() => m_particleRenderers.RemoveAll(_ => true) > 0;

    public bool SetCanvasLayer(int order)
    {
        if (SortingOrder is null)
            return false;
        (SortingLayer, SortingOrder) = (VALUE_LAYER_ID, order);
        FXLayer.SortAbove(this, m_particleRenderers);
        return true;
    }
}

/// <summary>Marks an effect that is being tried out.</summary>
public sealed class TestUIFXHelper : Component;

/// <summary>An empty data asset for such trials.</summary>
public sealed class TesterUtility;
