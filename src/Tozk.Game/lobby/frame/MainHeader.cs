/*
 * Lays the coin, ruby, star and usable counters side by side over a dim strip. MainUIInstance
 * leaves BarHeight free above the tabs for it.
 */
namespace Tozk.Game;

/// <summary>The four counters along the top of the lobby.</summary>
public sealed class MainHeader : Row
{
    public const float BarHeight = 92;

    public MainHeader() : base(8)
    {
        PaddingStart = PaddingEnd = 12;
        this.Wide().Tall(BarHeight).At(Anchor.Top).With(
            new Image(Theme.Ink.WithAlpha(0.4f)).Stretch().Floating(),
            new CoinUI().Growing(),
            new RubyUI().Growing(),
            new StarUI().Growing(0.9f),
            new UsableUI().Growing(1.1f));
    }
}
