namespace Tozk.Game;

/// <summary>A window that Enter closes too, while it is on top and has asked for that since its last start.</summary>
public abstract class InteractiveUIInstance<UISingleton> : UIInstance<UISingleton> where UISingleton : UIInstance<UISingleton>
{
    private bool m_isInteractive;

    public override void StopInterface()
    {
        base.StopInterface();
        m_isInteractive = false;
    }

    protected void Interact(bool interact) => m_isInteractive = interact;

    protected override void OnFrame()
    {
        base.OnFrame();
        bool isEnter = Input.WasEnterPressed;
        if (!isEnter || !m_isInteractive || InterfaceManager.InstanceOnDestroying?.IsUpperDisplaying(this) != true)
            return;
        Input.ConsumeKey();
        CloseInterface();
    }
}
