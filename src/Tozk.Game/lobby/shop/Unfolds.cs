namespace Tozk.Game;

/// <summary>The shop's full page.</summary>
public sealed class Unfolds : ShopPage
{
    public Unfolds() => Add(Animator.OnShow(0.2f, t => m_scroll.Alpha = Ease.Out(t)));

    protected override void Build()
    {
        AddDaily(withPacks: true);
        AddAdRemoval();
        AddWeekly();
        AddBundles();
        AddRubies();
    }

    protected override void RefreshSlot(PackageSlot slot) => slot.Refresh();
}
