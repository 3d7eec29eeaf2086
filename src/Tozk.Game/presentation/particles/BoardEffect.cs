namespace Tozk.Game;

/// <summary>
/// An effect on the board. It is drawn above the blocks but below their numbers and the balls, and deactivates itself when its
/// last particle is gone, which frees it for the next showing.
/// </summary>
public class BoardEffect : BaseParticle
{
    private readonly Color m_color;

    /// <param name="color">What each showing starts with; whoever shows it may then give the burst another.</param>
    /// <param name="styles">The burst.</param>
    public BoardEffect(Color color, params ReadOnlySpan<ParticleStyle> styles)
    {
        m_color = color;
        Burst = Add(new ParticleSystem(styles) { SortingOrder = BlockNumber.Order - 1, Stopped = () => Active = false });
    }

    public ParticleSystem Burst { get; }

    public override void Show()
    {
        Burst.Color = m_color;
        FitToBoard();
        base.Show();
    }

    // Below a block it has that block's scale already.
    protected virtual void FitToBoard() =>
        Burst.Scale = new Vector2(FindInParents<BlockController>() is null ? BlockData.DefultSize / Constant.Map.Defult.Size : 1);
}
