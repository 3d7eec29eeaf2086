namespace Zuvo;

/// <summary>
/// The intro: shows the maker's mark, wakes the outside services and leads through consent to the loading scene.
/// </summary>
[Scene(ConstantData.SCENE_INTRO)]
public sealed class Initializer : Component
{
    private const string Maker = "KESTRAV";
    private const float Seconds = 1;

    public Initializer() => Add(new Canvas
    {
        Ground.Sky(),
        Ground.Glow(Theme.Rim.WithAlpha(0.6f), 720).At(Anchor.Center, 0, 90),
        new Image(Assets.Require<Sprite>("Art/icon.png")).Sized(232).At(Anchor.Center, 0, 90).Popping(),
        new Caption(Maker, Theme.Display).At(Anchor.Center, 0, -90).Popping(0.15f),
    });

    protected override void OnStart()
    {
        TimeManager.Instance.Refresh();
        MoreManager.Instance.Init(ConstantData.PACKAGE_NAME);
        AnalyticsUtility.SendEventOnce("Load_Ci", ConstantData.KEY_CI);

        // A new player's first stage does not begin with a choice of boosts.
        if (!Preferences.HasKey(ConstantData.KEY_STAGE) && !Preferences.HasKey(ConstantData.KEY_BOOST))
            Preferences.StoreInt(ConstantData.KEY_BOOST, 0);

        // The flag speaks of one run, but outlives a quit in the middle of a reload.
        LoadingScene.ClearResume();
        StartRoutine(StartLoading());
    }

    private static IEnumerator<Wait> StartLoading()
    {
        yield return Wait.Seconds(Seconds);
        if (SupportTools.IsKorLan && Preferences.GetInt(ConstantData.KEY_AGREE) == 0)
        {
            Scenes.Load(ConstantData.SCENE_AGREE);
            yield break;
        }

        yield return Wait.For(AdConsent.OnWaiting());
        if (MoreManager.Instance.CheckMoreGame())
            Adapter.Instance.Send(MESSAGE.MOREGAME, ConstantData.SCENE_LOAD);
        else
            Scenes.Load(ConstantData.SCENE_LOAD);
    }
}
