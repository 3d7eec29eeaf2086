namespace Tozk.Game;

/// <summary>A full cheat screen. The home tab does not listen to all that one can change, so it is redrawn afterwards.</summary>
public abstract class CheatScreen<UISingleton> : UIInstance<UISingleton> where UISingleton : UIInstance<UISingleton>
{
    public override void StopInterface()
    {
        base.StopInterface();
        if (Singleton<MainUIInstance>.Registered is { isActive: true } main
            && main.GetDisplayingArea() == (int)Enums.MainArea.E_Home)
            main.GetArea<HomeArea>(Enums.MainArea.E_Home)?.Refresh_Cheat();
    }
}
