namespace Tozk.Game;

/// <summary>The base of the table assets, which are read from JSON.</summary>
public abstract class ScriptableTable
{
    /// <summary>Builds whatever look-ups the table needs, once it is read.</summary>
    public virtual void Initialize() { }
}
