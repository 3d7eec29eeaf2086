namespace Qelt;

/// <summary>The hand that shows a new player how to aim.</summary>
public sealed class FirstShotPointer : Widget
{
    private const float Sway = 130;

    public FirstShotPointer()
    {
        var hand = Add(new Image(Icons.Hand).Sized(96).At(Anchor.Top));
        Add(new Caption(TextId.FirstShotHint, Theme.Number).Tall(44).Wide().At(Anchor.Bottom));
        Add(Animator.Looping(2.4f, t => hand.AnchoredPosition = new Vector2(Sway * Trig.Sin(360 * t), 0)));
    }
}
