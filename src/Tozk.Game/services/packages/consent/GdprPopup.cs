/*
 * Asks the question as a scene of its own and passes the answer to GdprManager, which stores it
 * and runs the callback given to LoadGdprScene.
 */
namespace Kestrav.GDPR;

/// <summary>The consent scene's question. Declining, also by the back key, quits the game.</summary>
[Scene(GdprManager.SceneName)]
public sealed class GdprPopup : Canvas
{
    public GdprPopup() => this.With(Ground.Sky(), new Dialog(TextId.ConsentTitle, titleColor: Theme.Second)
    {
        new Image(Icons.Shield) { Color = Theme.QuietText }.Sized(120),
        new Paragraph(TextId.GdprQuestion),
        DetailsButton(),
        new ButtonRow { Button.Neutral(TextId.ConsentDecline, Disagree), Button.Main(TextId.ConsentAgree, Agree) },
    });

    /// <summary>
    /// Shared with the first page of GdprWithdrawPopup, so both lead to the same details.
    /// </summary>
    internal static Button DetailsButton() =>
        Button.Second(TextId.GdprDetails, GdprManager.Instance.GoDetailView, Icons.Document).Sized(300, 80);

    protected override void OnFrame()
    {
        base.OnFrame();
        // Takes the same path as the decline button, so the refusal is stored before the game
        // quits.
        if (Input.WasPressed(Key.Escape))
            Disagree();
    }

    private static void Agree() => GdprManager.Instance.SetAgree();

    private static void Disagree() => GdprManager.Instance.SetDisAgree(quit: true);
}
