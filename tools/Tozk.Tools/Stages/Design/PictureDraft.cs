namespace Tozk.Tools;

/// <summary>A picture that has been cut. Its peak is the hit points of its main colour.</summary>
internal sealed class PictureDraft(PictureStage picture) : IDraft
{
    private readonly List<MosaicTile> m_tiles = picture.Cut();

    public string Preview => PictureStage.Preview(m_tiles);

    /// <exception cref="ContentException">The stage has no drawing, or it cannot be cut.</exception>
    public static PictureDraft Of(StageId stage) => new(
        PictureStage.All().Find(picture => new StageId(picture.Chapter, picture.Stage) == stage)
        ?? throw new ContentException("Pictures.csv", $"it has no drawing for stage {stage}."));

    public string Text(int peak) => picture.MapText(m_tiles, peak);
}
