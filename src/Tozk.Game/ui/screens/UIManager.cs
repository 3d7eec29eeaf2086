namespace Tozk.Game;

/// <summary>Loads a stage's screens and popups by name, stacks them and gives the back key to the one on top.</summary>
public sealed class UIManager : Component
{
    private const int PopupBaseOrder = 5;

    private readonly Dictionary<string, UIScreen> _screenList = [];
    private readonly Stack<UIScreen> _screenStack = [];
    private readonly Stack<UIScreen> _popupStack = [];

    public static UIManager Instance => Singleton<UIManager>.Persistent(() => new());

    /// <summary>Forgets all screens and popups; the objects stay as they are.</summary>
    public void clear()
    {
        _screenList.Clear();
        _screenStack.Clear();
        _popupStack.Clear();
    }

    public void changeScene(string sceneName)
    {
        clear();
        Scenes.Load(sceneName);
    }

    /// <summary>Shows a screen in front of the current one, which is hidden until this one closes.</summary>
    public UIScreen? showScreen(string name, int extraValue = 0, bool isHousing = false)
    {
        Top(_screenStack)?.Active = false;
        var screen = PushScreen(name, extraValue, isHousing);
        screen?.AnchoredPosition = Vector2.Zero;
        return screen;
    }

    /// <summary>Shows a screen in place of the current one.</summary>
    public UIScreen? switchScreen(string name, int extraValue = 0, bool isHousing = false)
    {
        HideTop(_screenStack);
        return PushScreen(name, extraValue, isHousing);
    }

    /// <summary>
    /// Shows a popup over the others; <paramref name="isSwap"/> hides the top one meanwhile, and
    /// <paramref name="isImplicit"/> picks the parent. Null when there is no such popup.
    /// </summary>
    public UIScreen? showPopup(string name, int extraValue = 0, bool isSwap = false, bool isImplicit = false)
    {
        var top = PeekPopup();
        if (top?.Name == name)
        {
            top.setExtraValue(extraValue);
            return top;
        }

        if (isSwap)
            top?.Active = false;
        if (findPopup(name) is { } popup)
        {
            popup.Active = true;
            popup.setExtraValue(extraValue);
            _popupStack.Push(popup);
            popup.MoveToFront();
        }
        else if ((popup = loadFromResources(name, extraValue, isPopup: true, isImplicit)) is null)
        {
            top?.Active = true;
            return null;
        }

        Log.Info($"Showing {name}.");
        Raise(popup);
        return popup;
    }

    /// <summary>Draws an open popup above all others. Its place on the stack stays.</summary>
    public void switchPopupUpper(string name)
    {
        if (findPopup(name) is { } popup && _popupStack.Contains(popup))
            Raise(popup);
    }

    /// <summary>The screen or popup of that name, if it was loaded in this scene.</summary>
    public UIScreen? findPopup(string name) => _screenList.GetValueOrDefault(name);

    /// <summary>Takes in a screen that came with the scene.</summary>
    public void registScreen(string screenName, UIScreen screen)
    {
        if (_screenList.TryAdd(screenName, screen))
            _screenStack.Push(screen);
    }

    public void closeScene() => CloseTop(_screenStack);

    public void closePopup() => CloseTop(_popupStack);

    /// <summary>Closes the top popup if it is the one named.</summary>
    public void closePopup(string popupName)
    {
        if (PeekPopup()?.Name == popupName)
            closePopup();
    }

    public void closeAllPopup()
    {
        while (isAlreadyPopup())
            HideTop(_popupStack);
    }

    public void OnBackKey()
    {
        if (_popupStack.Any(popup => popup.isImpicit))
            return;
        if (PeekPopup()?.backkey() == true || Top(_screenStack)?.backkey() == true)
            Input.ConsumeKey();
    }

    public UIScreen? PeekPopup() => Top(_popupStack);

    public bool isAlreadyPopup() => _popupStack.Count > 0;

    protected override void OnCreate() => Scenes.Loaded += _ => clear();

    private static UIScreen? Top(Stack<UIScreen> stack) => stack.TryPeek(out var top) ? top : null;

    private static void HideTop(Stack<UIScreen> stack)
    {
        if (stack.TryPop(out var top))
            top.Active = false;
    }

    private static void CloseTop(Stack<UIScreen> stack)
    {
        HideTop(stack);
        Top(stack)?.Active = true;
    }

    private UIScreen? PushScreen(string name, int extraValue, bool isHousing)
    {
        if (findPopup(name) is not { } screen)
            return loadFromResources(name, extraValue, isPopup: false, isHousing);
        screen.Active = true;
        _screenStack.Push(screen);
        return screen;
    }

    // The count alone is not enough once a lower popup has been switched to the top.
    private void Raise(UIScreen popup)
    {
        int highest = _popupStack.Where(other => other != popup && other.Active).Max(other => other.SortingOrder) ?? 0;
        (popup.SortingLayer, popup.SortingOrder) = (SortingLayer.UI, Math.Max(_popupStack.Count + PopupBaseOrder, highest + 1));
    }

    private UIScreen? loadFromResources(string name, int extraValue, bool isPopup, bool isImplicit)
    {
        string key = isPopup ? PopupTemplateAttribute.KeyOf(name) : ScreenTemplateAttribute.KeyOf(name);
        if (AddressableManager.Instance.GetObject<Template>(key)?.Build() is not UIScreen screen)
        {
            Log.Error($"can not load UI '{name}'");
            return null;
        }

        UIRoots.Get(isImplicit ? UIRoots.Implicit : isPopup ? UIRoots.Popups : UIRoots.Screens).Add(screen);
        screen.setExtraValue(extraValue);
        _screenList[name] = screen;
        (isPopup ? _popupStack : _screenStack).Push(screen);
        return screen;
    }
}
