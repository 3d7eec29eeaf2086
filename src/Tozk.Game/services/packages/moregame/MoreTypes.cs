namespace Kestrav.MoreGame;

public enum VARO_OS
{
    _aos,
    _ios,
}

public enum VARO_EXIST
{
    _none_exist,
    _exist,
}

public enum VARO_IMGTYPE
{
    _webp,
    _png,
}

public enum VARO_SCREEN_TYPE
{
    /// <summary>Landscape.</summary>
    _row,

    /// <summary>Portrait.</summary>
    _col,
}

/// <summary>Who asks for the list of games, and in which form.</summary>
public sealed record MoreRequest(
    VARO_OS Os, VARO_IMGTYPE ImageType, VARO_SCREEN_TYPE ScreenType, string PackageId, string Country);
