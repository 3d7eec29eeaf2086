namespace Tozk.Game;

/// <summary>The named objects of a scene below which windows, screens and popups are put.</summary>
public static class UIRoots
{
    public const string Windows = "UI";
    public const string Screens = "UIScreen";
    public const string Popups = "UIPopup";
    public const string Implicit = "UIImplicit";

    /// <summary>The scene's object of that name. A scene that has none is given a canvas for it.</summary>
    public static Component Get(string name) => Scenes.Find(name) ?? Scenes.Add(new Canvas { Name = name });
}
