/*
 * Lays out one page and refills it whenever Show is called with another number. Show fetches the
 * record from TutorialManager, instantiates the page's own template on the first visit, then turns
 * on either that extra page or the ordinary one. ShowOrdinary fills the ordinary page from the
 * record's flags and the clip or picture registered for Page. The manager takes in its records
 * some ticks after Init, so a Show made before then finds none and has to be repeated.
 */
namespace Qelt;

/// <summary>
/// One page of the tutorial: its title over a clip or a picture and a text. A page that has a template of its own,
/// <c>Tutorial/Page/N_Anything.prefab</c>, shows that below the title instead.
/// </summary>
public sealed class TutorialPageView : Widget
{
    public const float PageWidth = 540;
    public const float TitleHeight = 64;
    /// <summary>
    /// Shared with TutorialArt's legends, so a change moves both layouts. The text starts 12 below
    /// the picture, which leaves it 158 of TextHeight's 170.
    /// </summary>
    public const float PictureHeight = 420;
    public const float TextHeight = 170;

    private readonly Caption titleText = new(Theme.Heading.In(Theme.Gold));
    private readonly Caption text = new(Theme.Sentence);
    private readonly Image image = new Image().Stretch(10);
    private readonly ClipPlayer videoPlayer = new ClipPlayer().Stretch(10);
    private readonly Image videoBlind = Ground.Plate(Theme.Ink.WithAlpha(0.4f), 26);
    private readonly Widget m_videoArea;
    private readonly Widget m_ordinaryPage;
    private readonly Widget m_extraPages = new Widget().Stretch(0, TitleHeight, 0, 0);
    /// <summary>
    /// A null value records that a page was looked up and has no template, so the asset keys are
    /// searched once per page and instances are reused.
    /// </summary>
    private readonly Dictionary<int, Component?> exPage = [];

    /// <param name="onVideoClick">What a press on the clip does, if more than <see cref="ToggleVideo"/>.</param>
    public TutorialPageView(Action? onVideoClick = null)
    {
        var playSymbol = new Widget { Ground.Plate(Theme.Second, float.MaxValue, Theme.Text), new Image(Icons.Play).Sized(56) };
        videoBlind.Add(playSymbol.Sized(112).Breathing(0.1f));
        m_videoArea = new Clickable(onVideoClick ?? ToggleVideo) { videoPlayer, videoBlind }.Stretch().Named("Video").Silent();
        m_ordinaryPage = new Widget
        {
            new Widget { Ground.Plate(Theme.Well, 26), image, m_videoArea }.Wide().Tall(PictureHeight).At(Anchor.Top),
            text.Stretch(8, PictureHeight + 12, 8, 0),
        }.Stretch(0, TitleHeight, 0, 0);
        this.Sized(PageWidth, TitleHeight + PictureHeight + TextHeight)
            .With(titleText.Wide().Tall(TitleHeight - 12).At(Anchor.Top), m_ordinaryPage, m_extraPages);
    }

    public int Page { get; private set; } = TutorialManager.MinIndex;

    public bool IsPlaying => videoPlayer.IsPlaying;

    /// <summary>Shows a page, its clip paused. A page without a record is blank.</summary>
    public void Show(int page)
    {
        var table = TutorialManager.Instance.GetTable(Page = page);
        if (!exPage.ContainsKey(page))
            exPage[page] = TemplateOf(page)?.Instantiate(m_extraPages);
        foreach (var (number, extra) in exPage)
            extra?.Active = number == page;

        titleText.Say(table is null ? "" : Phrase.Of(table.TitleID));
        // Must come after the lookup above, which makes sure that exPage has an entry for this
        // page.
        m_ordinaryPage.Active = table is not null && exPage[page] is null;
        if (table is not null && m_ordinaryPage.Active)
            ShowOrdinary(table);
    }

    public void ToggleVideo()
    {
        if (videoPlayer.IsPlaying)
            videoPlayer.Pause();
        else
            videoPlayer.Play();
        // Read back from the player rather than flipped, so the blind matches the player's real
        // state even if Play or Pause took no effect.
        videoBlind.Active = !videoPlayer.IsPlaying;
    }

    /// <summary>
    /// The underscore ends the number: page 1 looks for Tutorial/Page/1_ and so does not match
    /// 11_ExtraBalls. The first key that matches wins.
    /// </summary>
    private static Template? TemplateOf(int page) =>
        Assets.Keys.FirstOrDefault(key => key.StartsWith($"Tutorial/Page/{page}_", StringComparison.Ordinal)) is { } found
            ? Assets.Load<Template>(found)
            : null;

    private void ShowOrdinary(TutorialTable table)
    {
        text.Say(table.textIDData);
        (m_videoArea.Active, image.Active, videoBlind.Active) = (table.isVideo, table.isImage, true);
        // Null for a page without a clip. A picture that cannot be found, by contrast, leaves the
        // previous sprite in place.
        videoPlayer.Clip = TutorialManager.Instance.GetVideoClip(Page);
        if (table.isImage)
            image.Sprite = AddressableManager.Instance.GetSprite(TutorialArt.PictureKey(Page)) ?? image.Sprite;
    }
}
