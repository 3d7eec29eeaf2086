namespace Tozk.Game;

/// <summary>Something that a click turns on and off.</summary>
public abstract class Toggle : Clickable
{
    private bool m_isOn;

    protected Toggle(Action<bool>? onChanged)
    {
        Changed = onChanged;
        Clicked += () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        };
    }

    /// <summary>Raised by the player's click, and not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => m_isOn;
        set
        {
            m_isOn = value;
            Show(value);
        }
    }

    protected abstract void Show(bool isOn);
}

/// <summary>A knob that slides right, onto green, for on.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 26;

    private readonly Image m_track;
    private readonly Slab m_knob;

    public Switch(Action<bool>? onChanged = null) : base(onChanged)
    {
        this.Sized(116, Theme.Target);
        m_track = Add(new Image().Sized(112, 56));
        m_knob = Add(new Slab(Theme.QuietText.Lighter(0.7f), 24, 4).Sized(46, 48));
        IsOn = false;
    }

    private float KnobRest => IsOn ? Travel : -Travel;

    protected override void Show(bool isOn)
    {
        m_track.Sprite =
            new PlateFigure(isOn ? Theme.Main : Theme.Well, float.MaxValue, isOn ? Theme.Main.Darker(0.35f) : Theme.Neutral);
        if (!IsRunning)
            OnEnable();
    }

    protected override void OnEnable() => m_knob.AnchoredPosition = new Vector2(KnobRest, 0);

    protected override void OnFrame() =>
        m_knob.AnchoredPosition = new Vector2(float.Lerp(m_knob.AnchoredPosition.X, KnobRest, 0.4f), 0);
}

/// <summary>A box that shows a tick for on.</summary>
public sealed class CheckBox : Toggle
{
    private readonly Image m_box;
    private readonly Image m_tick;

    public CheckBox(Action<bool>? onChanged = null) : base(onChanged)
    {
        this.Sized(Theme.Target);
        m_box = Add(new Image().Sized(52));
        m_tick = Add(new Image(Icons.Check).Sized(36));
        IsOn = false;
    }

    protected override void Show(bool isOn)
    {
        m_box.Sprite = isOn ? new FaceFigure(Theme.Main, 14) : new PlateFigure(Theme.Well, 14, Theme.Rim);
        m_tick.Active = isOn;
    }
}

/// <summary>One line of a list of options: an icon, a name and, at the right, its control.</summary>
public sealed class SettingRow : Row
{
    public SettingRow(Sprite icon, Phrase name, Widget control) : base(16)
    {
        (PaddingStart, PaddingEnd) = (22, 14);
        this.Wide().Tall(88).With(
            Ground.Well(22), new Image(icon).Sized(44), new Caption(name, Theme.Number.Left()).Tall(76).Growing(), control);
    }
}
