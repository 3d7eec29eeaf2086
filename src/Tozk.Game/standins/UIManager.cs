/*
 * Changes scene by passing the name straight on to Scenes.Load.
 */
namespace Tozk.Game;

public sealed class UIManager
{
    public static UIManager Instance => Runtime.Local<UIManager>();
    public void changeScene(string sceneName) => Scenes.Load(sceneName);
}
