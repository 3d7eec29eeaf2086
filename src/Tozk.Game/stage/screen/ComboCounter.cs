/*
 * Show sets the number and starts one of three animator states, and the states do the rest: either
 * entry state holds for 0.9 seconds, leads into the fade, and the fade switches the counter off.
 */
namespace Qelt;

/// <summary>Counts the blocks broken in a turn. It pops up, jolts at each further break and fades after the last.</summary>
public sealed class ComboCounter : Widget
{
    private const string Appear = "Ani_Combo_01";
    private const string Jolt = "Ani_Combo_02";
    private const string Fade = "Ani_Combo_03";
    private const float HoldSeconds = 0.9f;

    private readonly DigitRow m_comboText;
    private readonly Animator m_animator;

    public ComboCounter()
    {
        Active = false;
        m_comboText = Add(new DigitRow(Theme.Gold).Stretch(0, -4, 0, 20));
        Add(new Caption(TextId.Combo, Theme.Small.In(Theme.QuietText).OneLine()).Stretch(0, 44, 0, 4));
        m_animator = Add(new Animator { Unscaled = false }
            .State(Appear, HoldSeconds, t => Pose(Ease.Spring(Ease.Phase(t, 0, 0.25f)), 1), ended: FadeOut)
            .State(Jolt, HoldSeconds, t => Pose(1.35f - 0.35f * Ease.Out(Ease.Phase(t, 0, 0.2f)), 1), ended: FadeOut)
            .State(Fade, 0.25f, t => Pose(1, 1 - t), ended: () => Active = false));
    }

    public void Show(int combo)
    {
        // Read before Active is set below, as it tells a first break from a further one. A break
        // during the fade still finds the counter active, so it jolts, and Pose brings the alpha
        // back to 1.
        string clip = Active ? Jolt : Appear;
        m_comboText.Value = combo;
        Active = true;
        m_animator.Play(clip);
    }

    private void FadeOut() => m_animator.Play(Fade);

    private void Pose(float scale, float alpha) => (m_comboText.Scale, Alpha) = (new Vector2(scale), alpha);
}
