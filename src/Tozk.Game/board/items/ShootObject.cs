/*
 * Chooses the targets of a dying rocket block and launches pooled rockets at them from its own
 * position. Setting starts this only if the scene already has a RocketData; without one the object
 * destroys itself at once. The object also destroys itself after the attempt, whether or not a
 * target was found.
 */
namespace Qelt;

/// <summary>What a dying rocket block leaves behind: a frame later it fires at up to three random blocks, and is gone.</summary>
public sealed class ShootObject : Component
{
    public const int RocketCount = 3;

    public void Setting(BlockController _self)
    {
        if (Singleton<RocketData>.Find() is null)
            Destroy();
        else
            StartRoutine(Shoot(_self));
    }

    internal static List<BlockController> GetTargets(BlockController self)
    {
        List<BlockController> candidates = [];
        foreach (var hit in Physics.OverlapBox(Constant.Map.PlayArea.Center, Constant.Map.PlayArea.Size, Physics.AllLayers, []))
        {
            if (hit.Owner is not BlockController { isBlock: true, position.y: <= Constant.Map.TopPlayRow } block || block == self)
                continue;
            // A block that the overlap reports twice is entered once, so its chance of being drawn
            // does not grow.
            if (block.hp <= 0 || !block.isActive)
                Log.Info("체력 부족 및 비활성화");
            else if (!candidates.Contains(block))
                candidates.Add(block);
        }

        return BlockData.GetRandoms(0, candidates.Count - 1, RocketCount).ConvertAll(index => candidates[index]);
    }

    private IEnumerator<Wait> Shoot(BlockController self)
    {
        // Targets are gathered after this wait, so blocks that died in the meantime are left out.
        yield return Wait.Frame;
        // The pattern matches only a list with at least one target; otherwise the turn is not
        // marked and no sound plays.
        if (GetTargets(self) is [_, ..] targets)
        {
            RocketData.UsingTurn = true;
            targets.ForEach(target => RocketData.Use(self.Position, target));
            BoardSound.Rocket.Play();
        }

        Destroy();
    }
}
