/*
 * Illustrates the tutorial by three routes: animated clips, still pictures and legend pages.
 * Install registers each picture as an asset and pushes the clips to the manager, whose Init calls
 * it before filing those clips by page. The legends for pages 11, 13 and 29 are templates instead,
 * which TutorialPageView finds by the page number in their path. Together the routes cover pages 1
 * to 29 once each.
 */
using static Qelt.BlockData;

namespace Qelt;

/// <summary>What illustrates each tutorial page. The pages' stages and texts are in <c>content/Tutorial</c>.</summary>
public static class TutorialArt
{
    /// <summary>
    /// Page 2 has no diorama here; Install takes its picture from the art map sprite for (1, 2).
    /// </summary>
    private const int PicturePage = 2;

    /// <summary>
    /// Each read builds a new dictionary with new dioramas, so take it once and hold on to it if
    /// you need it repeatedly. A page number entered twice would silently replace the earlier entry
    /// rather than throw.
    /// </summary>
    public static IReadOnlyDictionary<int, Diorama> Clips => new Dictionary<int, Diorama>
    {
        [1] = new("7788877/66...66/...a...", ID.DEFULT),
        [4] = new("8888888/543a345", ID.RAY_WIDTH),
        [5] = new("7.848.7/6.757.6/...a...", ID.RAY_HEIGH),
        [6] = new("8.747.8/.6.5.6./543a345", ID.RAY_CROSS),
        [7] = new("3344433/987a789", ID.BREAK_WIDTH),
        [8] = new("3349433/2238322/...a...", ID.BREAK_HEIGHT),
        [9] = new("3349433/2238322/987a789", ID.BREAK_CROSS),
        [10] = new("3344433/2298922/..8a8..", ID.BREAK_AROUND),
        [17] = new("bb888bb/6b...b6/...a...", ID.SET_KEY_01, ID.SET_LOCK_01),
    };

    /// <summary>
    /// A picture shows only if the page's record sets isImage. Page 19 adds six offsets, from 0 to
    /// 18, to TETRA_01, so it depends on those ids keeping their order.
    /// </summary>
    public static IReadOnlyDictionary<int, Diorama> Pictures => new Dictionary<int, Diorama>
    {
        [3] = new(
            ".d888c./.66666./..a.b..",
            ID.TRIANGLE_TOP_RIGHT, ID.TRIANGLE_TOP_LEFT, ID.TRIANGLE_BOTTOM_LEFT, ID.TRIANGLE_BOTTOM_RIGHT),
        [12] = new("88...88/66.a.66/.a...a.", ID.CIRCLE),
        [14] = new(".88888./.66a66./.4...4.", ID.RUBY),
        [15] = new("..bbb../.cbbbd./..eaf..", ID.MINI_FULL, ID.MINI_FULL, ID.MINI_R, ID.MINI_L, ID.MINI_E_BL, ID.MINI_E_BR),
        [16] = new("8877788/66...66/...a...", ID.CHANGE_DIRECTION),
        [18] = new("8.7.7.8/.6.a.6./4.....4", ID.ROCKET),
        [19] = new(".b.c.d./e..a..f", [.. new[] { 0, 1, 4, 8, 12, 18 }.Select(shape => ID.TETRA_01 + shape)]),
        [20] = new(".88888./.babab.", ID.EVEN, ID.ODD),
        [21] = new("8899988/778a877/66...66", ID.TARGET),
        [22] = new("88...88/.6.a.6./.4...4.", ID.CHAIN),
        [23] = new("8.a...8/6.....6/4.....4", ID.BIG),
        [24] = new(".88888./.babab.", ID.ON_OFF, ID.OFF_ON),
        [25] = new("..989../..8a8../.4...4.", ID.POISON),
        [26] = new("...8.../...7.../66.a.66", ID.FIX),
        [27] = new(".88888./.6bac6.", ID.OPEN_05, ID.OPEN_03, ID.OPEN_07),
        [28] = new("88.a.88/66...66", ID.SET_04),
    };

    /// <summary>Gives the catalogue the pages' pictures, and the manager their clips.</summary>
    public static void Install(TutorialManager manager)
    {
        foreach (var (page, scene) in Pictures)
            Assets.Put(PictureKey(page), Sprite.Of(new DioramaPicture(scene)));
        // Without that sprite no asset is put here for the page.
        if (Util.File.GetArtMapSprite(1, 2) is { } firstPicture)
            Assets.Put(PictureKey(PicturePage), firstPicture);
        // The name is the bare page number because TutorialManager.Init parses it back into an int
        // to file the clip: "4" becomes page 4.
        manager.PushClip([.. Clips.Select(page =>
            new DrawnClip($"{page.Key}", DioramaClip.Duration, Diorama.View, new DioramaClip(page.Value).Draw))]);
    }

    /// <summary>
    /// Shared by Install and TutorialPageView, so that both use the same key: page 3 gives
    /// Tutorial/Sprite/3.png. The .png ending keeps pictures out of the manager's label, which
    /// takes in .asset keys.
    /// </summary>
    public static string PictureKey(int page) => $"Tutorial/Sprite/{page}.png";

    /// <summary>
    /// The path must start with Tutorial/Page/, the page number and an underscore, since the page
    /// view searches by that prefix. The 11 passed to Legend fetches the caption from the same
    /// page's record, so the two numbers must agree.
    /// </summary>
    [Template("Tutorial/Page/11_ExtraBalls.prefab")]
    private static Widget ExtraBalls() => Legend(
        11,
        (BlockArt.Of(ID.ADD_BALL_01), Phrase.Of(TextId.TutorialAddsBalls, 1)),
        (BlockArt.Of(ID.ADD_BALL_02), Phrase.Of(TextId.TutorialAddsBalls, 3)));

    /// <summary>
    /// Relies on the four healer ids being consecutive from HEAL_WIDTH, in the order row, column,
    /// cross, around.
    /// </summary>
    [Template("Tutorial/Page/13_Healers.prefab")]
    private static Widget Healers() => Legend(
        13,
        (BlockArt.Of(ID.HEAL_WIDTH), TextId.TutorialReachRow),
        (BlockArt.Of(ID.HEAL_WIDTH + 1), TextId.TutorialReachColumn),
        (BlockArt.Of(ID.HEAL_WIDTH + 2), TextId.TutorialReachCross),
        (BlockArt.Of(ID.HEAL_WIDTH + 3), TextId.TutorialReachAround));

    [Template("Tutorial/Page/29_Items.prefab")]
    private static Widget Items() => Legend(
        29,
        (Icons.ItemBall, TextId.TutorialItemBalls),
        (Icons.ItemSweep, TextId.TutorialItemSweep),
        (Icons.ItemRocket, TextId.TutorialItemRockets),
        (Icons.ItemUndo, TextId.TutorialItemUndo));

    /// <summary>A page that lists several things, each with what it does.</summary>
    private static Widget Legend(int page, params (Sprite Icon, Phrase Meaning)[] lines) => new Widget
    {
        new Column(14) { Ground.Plate(Theme.Well, 26) }.Wide().Tall(TutorialPageView.PictureHeight).At(Anchor.Top).With(
        [
            .. lines.Select(line => new Row(22)
            {
                new Image(line.Icon).Sized(84),
                new Caption(line.Meaning, Theme.Number.Left()).Tall(84).Growing(),
            }.Wide(30)),
        ]),
        new Caption(TutorialManager.Instance.GetTable(page)?.textIDData ?? 0, Theme.Sentence)
            .Stretch(8, TutorialPageView.PictureHeight + 12, 8, 0),
    }.Stretch();
}
