namespace Tozk.Game;

/// <summary>The green tick that is stamped on a reward once it has been taken.</summary>
public sealed class ReceivedMark : Widget
{
    public ReceivedMark(float diameter) => this.Sized(diameter).Floating().Popping().With(
        Ground.Plate(Theme.Main.Darker(0.12f), diameter, Theme.Ink.WithAlpha(0.6f)),
        new Image(Icons.Check).Stretch(MathF.Round(diameter * 0.2f)));
}
