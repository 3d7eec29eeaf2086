/*
 * Moves two pairs of skyline images leftwards at different speeds over a sky image. In each pair
 * one copy travels while the other waits, and Advance starts the waiting one and parks the one
 * that has left. A DayCycle calls ChangeColor, which repaints the sky and the strips.
 */
namespace Tozk.Game;

/// <summary>The backdrop made of plain images: two copies of each skyline take turns to cross the canvas.</summary>
public sealed class MainBackground_UI : Widget
{
    private const float m_buildingRangeValue = SkylineFigure.StripWidth;
    private const float PIVOT_START_BACK = -75;
    private const float PIVOT_START_FRONT = 0;
    private const float SPEED_BACK = 5.5f;
    private const float SPEED_FRONT = 12;

    private readonly Image m_backgroundImage;
    private readonly Strip[] m_strips;

    public MainBackground_UI()
    {
        m_backgroundImage = this.Stretch().Add(Ground.Sky());
        m_strips =
        [
            .. Pair(PIVOT_START_BACK, SPEED_BACK, SkylineFigure.Back),
            .. Pair(PIVOT_START_FRONT, SPEED_FRONT, SkylineFigure.Front),
        ];
        // Added after m_strips is filled, because ChangeColor walks that array.
        this.With(m_strips).Add(new DayCycle(ChangeColor));
    }

    /// <summary>A copy sets off when this much of the strip ahead is still to pass the middle of the screen.</summary>
    private static float VALUE_MOVEABLE => SupportTools.IsGPGPlatform() ? 1 : 0.5f;

    protected override void OnFrame()
    {
        // Flipping the lowest bit pairs 0 with 1 and 2 with 3, so the two copies of a skyline must
        // stay adjacent, starting at an even index.
        for (int i = 0; i < m_strips.Length; i++)
            Advance(m_strips[i], other: m_strips[i ^ 1]);
    }

    private static Strip[] Pair(float start, float speed, Func<Color, SkylineFigure> art) =>
        [new(speed, art) { X = start, IsMoving = true }, new(speed, art) { X = start + m_buildingRangeValue }];

    private void Advance(Strip strip, Strip other)
    {
        if (!strip.IsMoving)
            return;
        strip.X -= Clock.DeltaTime * strip.Speed;
        // A copy wholly past the left edge is parked one strip behind the other. The waiting copy
        // starts when the moving one's right edge is at most Width / 2 + 1372 * VALUE_MOVEABLE:
        // for a Width of 1000 and 0.5, that is 1186, still beyond the screen's edge. Placing it
        // from strip.X closes the seam exactly.
        if (strip.X <= -m_buildingRangeValue)
            (strip.X, strip.IsMoving) = (other.X + m_buildingRangeValue, false);
        else if (!other.IsMoving && strip.X - Width / 2 <= -m_buildingRangeValue * (1 - VALUE_MOVEABLE))
            (other.X, other.IsMoving) = (strip.X + m_buildingRangeValue, true);
    }

    private void ChangeColor(Color sky, Color buildings)
    {
        m_backgroundImage.Sprite = new SkyFigure(sky);
        foreach (var strip in m_strips)
            strip.Paint(buildings);
    }

    private sealed class Strip(float speed, Func<Color, SkylineFigure> art) : Image
    {
        public float Speed => speed;

        public bool IsMoving { get; set; }

        public float X
        {
            get => AnchoredPosition.X;
            set => this.At(Anchor.BottomLeft, value);
        }

        public void Paint(Color color)
        {
            var figure = art(color);
            (Sprite, Size) = (figure, figure.Size);
        }
    }
}
