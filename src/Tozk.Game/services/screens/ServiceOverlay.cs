namespace Tozk.Game;

/// <summary>A service's screen. While it is up, neither the pointer nor a key reaches the game.</summary>
internal abstract class ServiceOverlay : Canvas
{
    /// <summary>Above an ad strip and below a notice.</summary>
    public const int Order = 1;

    protected ServiceOverlay()
    {
        SortingLayer = Engine.SortingLayer.Overlay;
        SortingOrder = Order;
        BlocksPointer = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Input.TrapKeys(OnKey);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Input.ReleaseKeys(OnKey);
    }

    /// <summary>The back key was pressed.</summary>
    protected virtual void OnBack() { }

    /// <summary>Enter was pressed.</summary>
    protected virtual void OnConfirm() { }

    protected void Answer(Action<bool> listener, bool answer)
    {
        Destroy();
        listener(answer);
    }

    private void OnKey(Key key)
    {
        if (key == Key.Escape)
            OnBack();
        else if (key is Key.Return or Key.KeypadEnter)
            OnConfirm();
    }
}
