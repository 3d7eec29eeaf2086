namespace Qelt;

/// <summary>The tuning values of aiming and launching.</summary>
public sealed class StageValueTable
{
    public const string Key = "ScriptableDatas/StageValueTable.asset";

    /// <summary>The width of the aim cone in degrees.</summary>
    public int shootDirection = 166;

    public float guideDistance = 20;
    public float upperSpeed = 360;
    public float basicSpeed = 240;

    /// <summary>The game speeds that a long volley reaches in a picture stage.</summary>
    public List<float> powerValues = [2, 3];
}
