namespace Tozk.Game;

/// <summary>The base of the table assets, which are read from JSON.</summary>
public abstract class ScriptableTable
{
    /// <summary>Resets the values, for whoever fills in a new table.</summary>
    public virtual void Initialize() { }
}
