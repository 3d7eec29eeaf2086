namespace Tozk.Game;

/// <summary>One tutorial page: the stage whose start shows it, its texts, and what it is illustrated with.</summary>
public sealed class TutorialTable
{
    public int Chapter;
    public int Stage;
    public int TitleID;
    public int textIDData;
    public bool isVideo;
    public bool isImage;
}
