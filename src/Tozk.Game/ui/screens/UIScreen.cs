namespace Tozk.Game;

/// <summary>A screen or popup of a stage, which the <see cref="UIManager"/> shows by name. It fills the screen.</summary>
public abstract class UIScreen : Widget
{
    private readonly bool _isPopup;

    protected UIScreen(bool isPopup = true)
    {
        _isPopup = isPopup;
        this.Stretch();
    }

    /// <summary>The back key does nothing while this popup is anywhere on the stack.</summary>
    public bool isImpicit { get; init; }

    /// <summary>What the caller wants done once the popup is gone, for popups that call <see cref="RunDisableAction"/>.</summary>
    public Action? onDisableAction { get; set; }

    public virtual void close() => closeWithoutSound();

    public virtual void closeWithoutSound()
    {
        if (_isPopup)
            UIManager.Instance.closePopup();
        else
            UIManager.Instance.closeScene();
    }

    /// <summary>Answers whether the key was used up.</summary>
    public virtual bool backkey()
    {
        close();
        return true;
    }

    /// <summary>Hears the value that came with a show.</summary>
    public virtual void setExtraValue(int extraValue) { }

    public void changeScene(string sceneName) => UIManager.Instance.changeScene(sceneName);

    /// <summary>Runs <see cref="onDisableAction"/> once.</summary>
    protected void RunDisableAction()
    {
        var action = onDisableAction;
        onDisableAction = null;
        action?.Invoke();
    }
}
