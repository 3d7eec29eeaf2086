namespace Tozk.Tools;

/// <summary>Aims roughly at one of the lowest blocks, and plans nothing.</summary>
internal sealed class CasualPlayer(Rng rng) : IPlayer
{
    /// <summary>The most by which the hand strays, in degrees; small slips are likelier.</summary>
    private const float Stray = 10;

    private readonly List<Vector2> m_lowest = [];

    public float Aim(BoardModel board)
    {
        int least = int.MaxValue;
        foreach (ref readonly var block in board.Blocks)
        {
            // Even this player sees that a locked block is no use, unless nothing else is near.
            int urgency = block.StepsLeft + (block.IsLocked && !block.HoldsItsPlace ? 2 : 0);
            if (block.IsGone || !block.Kind.IsBlock || urgency > least)
                continue;
            if (urgency < least)
                m_lowest.Clear();
            least = urgency;
            m_lowest.Add(block.Center);
        }

        var offset = rng.Pick(m_lowest) - board.LaunchPoint;
        float degrees = Trig.Atan2(offset.X, offset.Y) + Stray * (rng.NextFloat() - rng.NextFloat());
        return Math.Clamp(degrees, -IPlayer.WidestAim, IPlayer.WidestAim);
    }
}
