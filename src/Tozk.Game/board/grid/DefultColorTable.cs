namespace Qelt;

/// <summary>The colours of a block's particles at one hit-point shade.</summary>
public sealed class DefultColorTable
{
    public Color line = Color.White;
    public Color hit_01 = Color.White;
    public Color hit_02 = Color.White;
}
