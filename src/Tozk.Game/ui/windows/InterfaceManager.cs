namespace Tozk.Game;

/// <summary>The lobby's stack of open windows, and its toast.</summary>
public sealed class InterfaceManager : ClassInstance<InterfaceManager>
{
    private const int FirstOrder = 1;
    private const int VALUE_LAYER_TOAST = 10;

    private readonly StackList<BaseUI> m_popupStack = new();
    private readonly Toast m_toast;

    public InterfaceManager() => m_toast = Add(new Toast());

    private int m_stackCount => FirstOrder + m_popupStack.Count;

    /// <summary>Starts the window above those that are open, or in their place.</summary>
    public void Open(BaseUI ui, bool allClose = false)
    {
        if (allClose)
            CloseAll();
        ui.StartInterface(m_popupStack.Peek()?.GetCanvasOrder() + 1 ?? FirstOrder);
        m_popupStack.Push(ui);
    }

    /// <summary>Closes the top window.</summary>
    public void Close() => m_popupStack.Pop()?.StopInterface();

    public void Close(BaseUI ui) => m_popupStack.Remove(ui)?.StopInterface();

    public void CloseAll()
    {
        while (IsExistDisplaying())
            Close();
    }

    /// <summary>
    /// The back key, as a started window hears it: it closes the top window or, with none open, offers to quit.
    /// </summary>
    public void Back(BaseUI ui)
    {
        if (IsExistDisplaying() && !IsUpperDisplaying(ui))
            return;

        // The other windows have yet to look at the keys, and one press must close only one of them.
        Input.ConsumeKey();
        if (IsExistDisplaying())
            Close();
        else
            NoticeUIInstance.Instance.DisplaySelectable(Enums.NoticeDescription.E_Notice_Exit, null, Runtime.Quit, null, false);
    }

    /// <summary>Clears the toast and every window away.</summary>
    public void Escape()
    {
        m_toast.Active = false;
        CloseAll();
    }

    public bool IsExistDisplaying() => m_popupStack.Count > 0;

    public bool IsUpperDisplaying(BaseUI ui) => m_popupStack.Peek() == ui;

    /// <summary>
    /// Shows a line for seconds of real time. It replaces one on show only with <paramref name="currentFloatDown"/>.
    /// </summary>
    public void DisplayToast(string massage, float duration = Toast.UsualDuration, bool currentFloatDown = true)
    {
        if (currentFloatDown || !m_toast.Active)
            m_toast.Show(massage, duration, VALUE_LAYER_TOAST + m_stackCount);
    }

    public void DisplayToast(
        Enums.NoticeDescription description,
        string? caseValue = null,
        float duration = Toast.UsualDuration,
        bool currentFloatDown = true) =>
        DisplayToast(Localization.Instance.Describe((int)description, caseValue), duration, currentFloatDown);
}
