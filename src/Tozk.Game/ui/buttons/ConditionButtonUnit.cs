/*
 * Puts a condition in front of the inherited pointer handling: down, up and click each ask it
 * afresh and reach the base class only if it holds.
 */
namespace Tozk.Game;

/// <summary>A button that ignores the pointer altogether while its condition does not hold.</summary>
public class ConditionButtonUnit : ButtonUnit
{
    private Func<bool>? OnClickable;

    /// <summary>
    /// Without a condition the button counts as clickable.
    /// </summary>
    private bool IsClickable => OnClickable?.Invoke() ?? true;

    public void SetCondition(Func<bool>? condition) => OnClickable = condition;

    public override void OnPointerDown()
    {
        if (IsClickable)
            base.OnPointerDown();
    }

    public override void OnPointerUp()
    {
        if (IsClickable)
            base.OnPointerUp();
    }

    public override void OnPointerClick()
    {
        if (IsClickable)
            base.OnPointerClick();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnClickable = null;
    }
}
