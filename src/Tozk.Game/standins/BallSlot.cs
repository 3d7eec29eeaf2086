/*
 * Takes a fixed size of 200 by 260 and hides itself when arranged as out.
 */
namespace Tozk.Game;

public sealed class BallSlot : Widget
{
    public void Initialize(BallPackage? data, int order, bool isGame) => this.Sized(200, 260);

    public void Refresh(BallPackage? data) { }

    public void Arrange(bool isOut) => Active = !isOut;
}
