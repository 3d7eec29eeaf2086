namespace Tozk.Game;

/// <summary>
/// A lobby window. It is started at a sorting order, redraws whenever the saved data is refreshed, and is kept, inactive,
/// once it is stopped.
/// </summary>
public abstract class BaseUI : SFXHandler
{
    /// <summary>The state of the window's animator that plays at each start.</summary>
    public const string ANIM_START = Motion.Opening;

    private const SortingLayer VALUE_LAYER_UI = Engine.SortingLayer.UI;
    private const float AnimationEnd = 0.98f;

    protected bool m_initialized;

    /// <summary>Unless the window sets one, the first animator below it that has the start state.</summary>
    protected Animator? m_anim;

    private List<ParticleSystem> m_particleRenderers = [];

    protected BaseUI() => this.Stretch();

    /// <summary>The window is started.</summary>
    public bool isActive { get; private set; }

    /// <summary>For the window's own <see cref="StartInterface"/> to call while <see cref="m_initialized"/> is false.</summary>
    public virtual void Initialize()
    {
        this.Stretch();
        Localization.Instance.ConvertFont(FindAll<Label>(includeInactive: true));
        m_initialized = true;
    }

    public virtual void StartInterface(int order)
    {
        if (isActive)
            return;
        Active = isActive = true;
        (SortingLayer, SortingOrder) = (VALUE_LAYER_UI, order);

        // The effects of the window below share this order; among equals the later sibling is on top.
        MoveToFront();
        ShiftParticles(order + 1);
        m_anim?.Play(ANIM_START);
        SaveManager.Instance.ConnectRefreshEvent(Refresh);
    }

    /// <summary>Redraws from the data containers.</summary>
    public virtual void Refresh() { }

    public virtual void StopInterface()
    {
        if (!isActive)
            return;
        OnPlayNegativeButton();
        ShiftParticles(-(GetCanvasOrder() + 1));
        Active = isActive = false;
        DisconnectRefresh();
    }

    public virtual void CloseInterface() => InterfaceManager.Instance.Close(this);

    public int GetCanvasOrder() => SortingOrder ?? 0;

    public bool IsAnimPlaying() => m_anim?.NormalizedTime <= AnimationEnd;

    protected override void OnCreate()
    {
        // What plays on the dimmed ground, or as a backlight, stays behind the rest of the window.
        m_particleRenderers = FindAll<ParticleSystem>(includeInactive: true)
            .FindAll(particles => particles.Parent is not (Dimmer or Backlight));
        m_anim ??= FindAll<Animator>(includeInactive: true).Find(animator => animator.HasState(ANIM_START));
    }

    protected override void OnDestroy() => DisconnectRefresh();

    private void ShiftParticles(int orders)
    {
        foreach (var particles in m_particleRenderers)
            (particles.SortingLayer, particles.SortingOrder) = (VALUE_LAYER_UI, (particles.SortingOrder ?? 0) + orders);
    }

    private void DisconnectRefresh() => Singleton<SaveManager>.Registered?.DisconnectRefrshEvent(Refresh);
}
