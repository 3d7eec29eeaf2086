namespace Tozk.Game;

/// <summary>Marks a lobby window, by its class's name: <c>[WindowTemplate(nameof(FundUIInstance))]</c>.</summary>
public sealed class WindowTemplateAttribute(string name) : TemplateAttribute(string.Format(Util.File.ADDRESS_UIINSTANCE, name));

/// <summary>Marks an in-game screen, by its name in <see cref="UIScreens"/>.</summary>
public sealed class ScreenTemplateAttribute(string name) : TemplateAttribute(KeyOf(name))
{
    public static string KeyOf(string name) => $"UIScreen/Scene/{name}.prefab";
}

/// <summary>Marks an in-game popup, by its name in <see cref="UIScreens"/>.</summary>
public sealed class PopupTemplateAttribute(string name) : TemplateAttribute(KeyOf(name))
{
    public static string KeyOf(string name) => $"UIScreen/Popup/{name}.prefab";
}

/// <summary>Marks the slot that the <see cref="ObjectPooler"/> hands out for a pooling type.</summary>
public sealed class SlotTemplateAttribute(Enums.PoolingType type) : TemplateAttribute(KeyOf(type))
{
    public static string KeyOf(Enums.PoolingType type) => $"Slot/{type}.prefab";
}
