namespace Qelt;

/// <summary>
/// What the popups of a stage share: the running stage, the click of leaving, the Enter key and the close action.
/// </summary>
public abstract class StagePopup : UIScreen
{
    /// <summary>The stage of the popup's scene, which it keeps while that scene is taken down.</summary>
    protected GameScene Stage => field ??= GameScene.Instance ?? throw new InvalidOperationException($"{Name} needs a stage.");

    /// <summary>Enter acts as the back key while this popup is on top.</summary>
    protected bool ClosesOnEnter { get; init; }

    protected static void Click(bool isPositive = true) => AudioManager.Instance.PlayButton(isPositive);

    /// <summary>Opens a popup over this one, which stays shown.</summary>
    protected static UIScreen? Open(string name) => UIManager.Instance.showPopup(name);

    protected static void OpenStore(string name) => UIManager.Instance.showPopup(name, isImplicit: true);

    protected void Dismiss()
    {
        Click(isPositive: false);
        close();
    }

    protected override void OnFrame()
    {
        if (!ClosesOnEnter || UIManager.Instance.PeekPopup() != this)
            return;

        // The key is used up, or the popup below would close in the same frame.
        if (Input.WasEnterPressed && backkey())
            Input.ConsumeKey();
    }

    protected override void OnDisable() => RunDisableAction();
}
