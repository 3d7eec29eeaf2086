/*
 * Pairs a text box with a check button that writes the typed number into Value. Each subclass
 * binds Value to one setting of InGameData, so a new tunable number needs only another such
 * property.
 */
using System.Globalization;

namespace Qelt;

/// <summary>A field in which a developer tries out a number.</summary>
public abstract class TuningInput : Row
{
    protected TuningInput() : base(Theme.Margin) =>
        this.With(inputField = new InputBox().Sized(220, Theme.Target), Button.Square(Icons.Check, ButtonEvent));

    public InputBox inputField { get; }

    protected abstract float Value { get; set; }

    /// <summary>Takes the typed number; anything else changes nothing.</summary>
    public void ButtonEvent()
    {
        // The invariant culture makes the point the decimal sign in any device language, matching
        // what OnStart writes. Empty text fails to parse and leaves Value alone.
        if (float.TryParse(inputField.Text, CultureInfo.InvariantCulture, out float value))
            Value = value;
    }

    protected override void OnStart() => inputField.Text = Value.ToString(CultureInfo.InvariantCulture);
}

public sealed class BallInput : TuningInput
{
    protected override float Value
    {
        get => InGameData.Instance.BallSize;
        set => InGameData.Instance.BallSize = value;
    }
}

public sealed class EffectInput : TuningInput
{
    protected override float Value
    {
        get => InGameData.Instance.EffectSize;
        set => InGameData.Instance.EffectSize = value;
    }
}
