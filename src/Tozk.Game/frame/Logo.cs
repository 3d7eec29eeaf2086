/*
 * Derives the logo's height and glow from one width, so that the picture keeps its proportions at
 * any size.
 */
namespace Tozk.Game;

/// <summary>The game's name in a soft light.</summary>
public sealed class Logo : Widget
{
    public Logo(float width)
    {
        var sprite = Assets.Require<Sprite>("Art/logo.png");
        this.Sized(width, width * sprite.Size.Y / sprite.Size.X)
            .With(Ground.Glow(Theme.Rim.WithAlpha(0.55f), width * 1.4f), new Image(sprite).Stretch().Breathing(0.025f));
    }
}
