/*
 * Makes one lobby picture per tutorial page, reaching the page by turning right from the first.
 */
namespace Tozk.Tools;

/// <summary>Every tutorial page; a clip is caught as its last ball hits.</summary>
internal sealed class TutorialGallery : IGallerySet
{
    public IEnumerable<Shot> Shots() => Enumerable.Range(TutorialManager.MinIndex, TutorialManager.MaxIndex).Select(page =>
        Shot.InLobby($"tutorial-{page:00}", game =>
        {
            InterfaceManager.Instance.Open(TutorialUIInstance.Instance);
            for (int turned = TutorialManager.MinIndex; turned < page; turned++)
                TutorialUIInstance.Instance.OnRightButtonClick();
            if (TutorialManager.Instance.GetVideoClip(page) is null)
                return;
            game.Click("Video");
            // The lobby shot waits another 0.8 s after this, so the clip has run for about 2.55 s
            // when it is caught.
            game.Wait(1.75f);
        }));
}
