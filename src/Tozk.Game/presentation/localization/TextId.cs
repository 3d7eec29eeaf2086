namespace Tozk.Game;

/// <summary>The ids of the text table by name. Each feature adds its own in a file beside it.</summary>
public static partial class TextId;
