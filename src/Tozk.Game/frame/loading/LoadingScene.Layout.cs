/*
 * Builds the loading screen, whose widgets OnStart, OnFrame and mainCoroutine then drive. The
 * progress column and debugText take turns: ShowFailure hides the one and shows the other. Both
 * popups stay hidden until the sign-in's outcome calls for one.
 */
namespace Tozk.Game;

public sealed partial class LoadingScene
{
    private readonly Widget m_progress;
    private readonly Widget processBackRect;
    private readonly Widget processRect;
    private readonly Caption debugText;
    private readonly Caption versionText;
    private readonly NoticeConnectionPopup noticePopup;
    private readonly RestoreAccountPopup restorePopup;

    public LoadingScene()
    {
        processRect = new Image(new FaceFigure(Theme.Gold, float.MaxValue)).Sized(120, 18).At(Anchor.Left);
        // Position 0 now puts the bar's centre on the track's left end, so OnFrame's sweep from 0
        // to the track's width starts and ends with half the bar outside.
        processRect.Pivot = Anchor.Center;
        processBackRect = new Widget { processRect }.Stretch(8, 0, 8, 0);
        // Cuts off the 60 units by which the bar overhangs either end, so that it seems to slide
        // in and out.
        processBackRect.ClipsChildren = true;
        Add(new Canvas
        {
            Ground.Sky(),
            new Logo(600).At(Anchor.Center, 0, 270),
            new BouncingBall().At(Anchor.Center, 0, -110),
            (m_progress = new Column(16)
            {
                new Widget { Ground.Pill(), processBackRect }.Sized(460, 32),
                new Caption(TextId.Loading, Theme.Quiet),
            }.At(Anchor.Bottom, 0, 190)),
            (debugText = new Caption(Theme.Sentence).Sized(640, 220).At(Anchor.Bottom, 0, 110)),
            (versionText = new Caption(Theme.Note).At(Anchor.Bottom, 0, 2 * Theme.Margin)),
            (noticePopup = new NoticeConnectionPopup().Hidden()),
            (restorePopup = new RestoreAccountPopup().Hidden()),
        });
    }
}
