namespace Tozk.Game;

/// <summary>Names the language of the toggle that carries it.</summary>
public sealed class LanguageParam(Enums.LocalizationType language) : Component
{
    public readonly Enums.LocalizationType type = language;
}
