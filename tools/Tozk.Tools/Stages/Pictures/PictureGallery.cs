/*
 * Gives one shot for each picture stage that PictureStage.All lists; its action enters that
 * chapter and stage in Line mode.
 */
namespace Tozk.Tools;

/// <summary>Every picture stage before its first shot.</summary>
internal sealed class PictureGallery : IGallerySet
{
    public IEnumerable<Shot> Shots() => PictureStage.All().Select(picture => new Shot(
        $"picture-{picture.Chapter:00}-{picture.Stage:00}-{picture.Name}",
        game => game.Enter(new StagePlan(ContentsType.Line) { Chapter = picture.Chapter, Stage = picture.Stage }))
    {
        Setup = GameSetup.Empty,
        IsWordless = true,
    });
}
