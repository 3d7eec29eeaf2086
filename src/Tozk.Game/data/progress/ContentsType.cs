namespace Qelt;

/// <summary>
/// The mode of a stage. The game has <see cref="Normal"/>, <see cref="Bonus"/> and <see cref="Line"/> (draw) stages.
/// </summary>
public enum ContentsType
{
    Normal,
    Bonus,
    Boss,
    Classic,
    Challenge,
    Quest,
    Line,
}
