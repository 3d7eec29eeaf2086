using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>Tries a fan of aims in its head, and shoots the one that leaves the safest board and scores best.</summary>
/// <param name="rng">Shifts the fan, so that another seed plays another game.</param>
/// <param name="aims">How many it tries for each shot.</param>
/// <param name="greed">How much a run of broken blocks counts against safety.</param>
internal sealed class CarefulPlayer(Rng rng, int aims, float greed) : IPlayer
{
    private const float Decisive = 1000;

    public float Aim(BoardModel board)
    {
        float spacing = 2 * IPlayer.WidestAim / aims, start = rng.NextFloat() * spacing - IPlayer.WidestAim;
        return Enumerable.Range(0, aims).Select(index => Replays.Storable(start + index * spacing)).MaxBy(degrees =>
        {
            var future = board.Copy();
            future.PlayTurn(degrees, rng);
            return ValueOf(future);
        });
    }

    // The score of a volley grows about with the square of the blocks that it breaks.
    private float ValueOf(BoardModel board) =>
        greed * board.Breaks * board.Breaks + (board.IsCleared ? 0 : -Danger(board)) - (board.IsLost ? Decisive : 0);

    /// <summary>The work that is left, in hits for each ball, weighted by how soon it is due.</summary>
    private static float Danger(BoardModel board)
    {
        const float LeastWork = 0.1f, Urgency = 12;
        float danger = 0;
        foreach (ref readonly var block in board.Blocks)
        {
            if (block.IsGone || !block.Kind.IsBlock)
                continue;
            float turns = Math.Max(block.StepsLeft, 0) + 1;
            float importance = block.Kind.Family is ID.TARGET or ID.SET_KEY_01 ? 8 : 1;
            danger += ((float)block.Hp / board.Balls + LeastWork) * (importance + Urgency / (turns * turns));
        }

        return danger;
    }
}
