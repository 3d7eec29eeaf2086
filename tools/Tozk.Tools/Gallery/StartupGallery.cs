/*
 * Lists the pictures of the start-up scenes and of two things shown over the lobby. InScene starts
 * the game in a named scene and puts a wait on either side of the step, while start-terms-plain
 * builds its own canvas on an empty setup and so does its own waiting.
 */
using Zuvo;

namespace Tozk.Tools;

/// <summary>The scenes on the way into the game, the toast and the offer to turn the effects off.</summary>
internal sealed class StartupGallery : IGallerySet
{
    public IEnumerable<Shot> Shots() =>
    [
        InScene("start-intro", ConstantData.SCENE_INTRO, _ => { }),
        InScene("start-terms", ConstantData.SCENE_AGREE, _ => { }),
        InScene("start-terms-agreed", ConstantData.SCENE_AGREE, game =>
        {
            game.Click(nameof(AgreePopup.OnConfirmChanged));
            game.Click(nameof(AgreePopup.OnFoldButtonClick));
        }),
        new("start-terms-plain", game =>
        {
            Scenes.Add(new Canvas { Ground.Sky(), new AgreeScene() });
            game.Wait(0.5f);
        })
        {
            Setup = GameSetup.Empty,
        },
        InScene("start-loading", ConstantData.SCENE_LOAD, game => game.Wait(0.7f)),
        InScene("start-damaged", ConstantData.SCENE_LOAD, _ => Scenes.Find<LoadingScene>()?.ShowFailure("BallData.csv, line 3")),
        Shot.InLobby("toast", _ => InterfaceManager.Instance.DisplayToast(Enums.NoticeDescription.E_Network_Disconnect)),
        Shot.InLobby("popup-slow", _ => UIManager.Instance.showPopup(UIScreens.POPUP_FRAME)),
    ];

    /// <summary>
    /// The step runs after 0.5 s and the picture follows 0.3 s later; start-loading, whose step
    /// waits 0.7 s, is thus taken after 1.5 s.
    /// </summary>
    private static Shot InScene(string name, string scene, Action<GameDriver> arrange) => new(name, game =>
    {
        game.Wait(0.5f);
        arrange(game);
        game.Wait(0.3f);
    })
    {
        Setup = new GameSetup { Scene = scene },
    };
}
