namespace Tozk.Game;

/// <summary>A handle that is dragged along a track, from 0 at the left to 1 at the right.</summary>
public class Slider : Widget, IPressable
{
    private bool m_isHeld;

    public Slider(Sprite? icon = null)
    {
        BlocksPointer = true;
        this.Sized(480, 88);
        Add(Ground.Plate(Theme.Well, float.MaxValue, Theme.Neutral).Sized(0, 26).Wide(20));
        Handle = Add(new Slab(Theme.Second).Sized(80, 84));
        Handle.Face.Add(new Image(icon).Stretch(14));
    }

    public event Action? Grabbed;

    /// <summary>Raised by the player's drag, and not by setting <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public event Action? Released;

    public Slab Handle { get; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Arrange();
        }
    }

    private float Travel => Width - Handle.Width;

    /// <summary>Takes the handle from the pointer, which must press anew, and puts it at the value.</summary>
    public void Drop(float value) => (m_isHeld, Handle.Sink, Value) = (false, 0, value);

    void IPressable.OnPointerDown()
    {
        (m_isHeld, Handle.Sink) = (true, 1);
        Grabbed?.Invoke();
        FollowPointer();
    }

    void IPressable.OnPointerUp()
    {
        if (!m_isHeld)
            return;
        FollowPointer();
        (m_isHeld, Handle.Sink) = (false, 0);
        Released?.Invoke();
    }

    void IPressable.OnPointerClick() { }

    protected override void OnFrame()
    {
        if (m_isHeld)
            FollowPointer();
    }

    protected override void OnDisable() => (m_isHeld, Handle.Sink) = (false, 0);

    protected override void Arrange() => Handle.AnchoredPosition = new Vector2((Value - 0.5f) * Travel, 0);

    private void FollowPointer()
    {
        float before = Value;
        Value = ToLocal(Input.PointerPosition).X / Travel + 0.5f;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
