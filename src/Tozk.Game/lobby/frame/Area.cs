/*
 * Gives a lobby tab its life cycle: OnDisplay initialises it once, activates it, plays the entry
 * animation and subscribes Refresh to saved-data changes, and OnHide undoes the activation and the
 * subscription. m_displaying makes a repeated call of either do nothing, so Refresh stays
 * connected only while the tab is shown.
 */
namespace Tozk.Game;

/// <summary>
/// A tab of the main window. It fills the room between header and footer and redraws when the saved data is refreshed.
/// </summary>
public abstract class Area : SFXHandler
{
    private const string ANIM_START = "StartArea";
    private const float AnimationEnd = 0.98f;
    private const float Rise = 28;

    protected readonly Animator m_anim;
    protected bool m_initialized;

    private readonly Enums.MainArea m_areaType;
    private bool m_displaying;

    protected Area(Enums.MainArea areaType)
    {
        m_areaType = areaType;
        this.Stretch();
        // At t = 0 the tab has alpha 0.3 and lies 28 units low; at t = 1 it is opaque and in
        // place.
        m_anim = Add(new Animator().State(ANIM_START, 0.18f, t =>
            (Alpha, AnchoredPosition) = (float.Lerp(0.3f, 1, t), new Vector2(0, -Rise * (1 - Ease.Out(t))))));
    }

    /// <summary>
    /// An override has to call this, or OnDisplay would initialise the tab again at each showing.
    /// </summary>
    public virtual void Initialize() => m_initialized = true;

    public virtual void OnDisplay()
    {
        if (!m_initialized)
            Initialize();
        if (m_displaying)
            return;
        Active = m_displaying = true;
        m_anim.Play(ANIM_START);
        SaveManager.Instance.ConnectRefreshEvent(Refresh);
    }

    public virtual void OnHide()
    {
        if (!m_displaying)
            return;
        Active = m_displaying = false;
        DisconnectRefresh();
    }

    public virtual void Refresh() { }

    public Enums.MainArea GetAreaType() => m_areaType;

    public bool IsDisplaying() => m_displaying;

    public bool IsAnimating() => m_anim.NormalizedTime < AnimationEnd;

    protected override void OnDestroy() => DisconnectRefresh();

    /// <summary>
    /// The null check lets a tab be destroyed when no SaveManager is registered.
    /// </summary>
    private void DisconnectRefresh() => Singleton<SaveManager>.Registered?.DisconnectRefrshEvent(Refresh);
}
