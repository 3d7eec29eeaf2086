namespace Qelt;

/// <summary>A ball kind's tint for each power from 1 to 10.</summary>
public sealed class BallColorTable
{
    public Color[] array = new Color[10];
}
