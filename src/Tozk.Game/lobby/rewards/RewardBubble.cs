namespace Tozk.Game;

/// <summary>A speech bubble around a few reward units.</summary>
public sealed class RewardBubble : Column
{
    private const int MostInRow = 5;
    private const float Padding = 18;

    private readonly Image m_tail;

    public RewardBubble()
    {
        PaddingStart = PaddingEnd = Padding;
        Add(Ground.Plate(Theme.PanelTop, 28, Theme.QuietText));
        m_tail = Add(new Image(new Tail()).Sized(40, 24).Floating());
        Units = Add(new Grid(1, new Vector2(96, 112), 10) { CentersLastRow = true });
    }

    public Grid Units { get; }

    /// <summary>
    /// Stands that many of its heights above the screen point, or below it for a negative number. It stays on the screen, and
    /// its tail still points there.
    /// </summary>
    public void PointAt(Vector2 point, float heightsAbove)
    {
        Units.Columns = Math.Clamp(Units.Children.Count(unit => unit.Active), 1, MostInRow);
        Layout();
        Width = Units.Width + 2 * Padding;
        var inset = Size / 2 + new Vector2(Theme.Margin);
        var place = Vector2.Clamp(point + new Vector2(0, heightsAbove * Height), inset, Screen.Size - inset);
        Position = place;

        float reach = Width / 2 - 2.5f * Padding, side = heightsAbove > 0 ? -1 : 1;
        m_tail.AnchoredPosition = new Vector2(Math.Clamp(point.X - place.X, -reach, reach), side * (Height / 2 + 8));
        m_tail.Rotation = heightsAbove > 0 ? 0 : 180;
    }

    private sealed record Tail : Figure
    {
        public override Vector2 Size => new(40, 24);

        public override void Paint(Sketch sketch)
        {
            sketch.Path("M1 0H39L20 22Z", Theme.PanelTop);
            sketch.Path("M2 3L20 22L38 3", Theme.QuietText, stroke: 3);
        }
    }
}
