namespace Tozk.Game;

/// <summary>A saved container of which there is one: it is made and loaded on first use and lives as long as the game.</summary>
public abstract class DataContainer<Container> : DataContainer where Container : DataContainer<Container>, new()
{
    public static Container Instance => Singleton<Container>.Persistent(() => new());

    /// <summary>
    /// The instance if there is one. A screen that is going away disconnects through this, so as not to create it.
    /// </summary>
    public static Container? InstanceOnDestroying => Singleton<Container>.Registered;

    protected override void OnCreate()
    {
        if ((Singleton<Container>.Registered ??= (Container)this) != this)
        {
            Destroy();
            return;
        }

        Scenes.Keep(this);
        Initialize();
    }
}
