namespace Tozk.Tools;

/// <summary>One measurement. <c>bench</c> runs every class that implements this, one after another.</summary>
public interface IBenchmark
{
    /// <summary>Starts whatever game it needs and gives its figures, named like <c>physics_us_per_step</c>.</summary>
    IEnumerable<(string Name, double Value)> Measure();
}
