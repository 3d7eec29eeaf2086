namespace Tozk.Game;

/// <summary>The rules of a reward gauge. The game ships no such asset.</summary>
public sealed class RushTable : ScriptableTable
{
    public int stepValue;
    public int stepGaugeValue;
    public int[] stepStandValues = [];
    public int activateConsumeRubyValue;
    public int renewCooltime;
    public Vector2Int openValue;

    public override void Initialize()
    {
        stepValue = stepGaugeValue = activateConsumeRubyValue = renewCooltime = 0;
        stepStandValues = new int[4];
        openValue = default;
    }
}
