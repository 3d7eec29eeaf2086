namespace Tozk.Game;

/// <summary>A golden rim and glints around the card whose reward can be taken now.</summary>
public sealed class ReadyHighlight : Widget
{
    private const float Gap = 5;

    public ReadyHighlight(float cardRadius) => this.Stretch().With(
        Ground.Plate(Color.Clear, cardRadius + Gap, Theme.Gold).Stretch(-Gap),
        UIEffects.Sparkle(170, 170));
}
