namespace Tozk.Game;

// After a restore, LoadingScene.MoveScene() leads on into the game.
public sealed class RestoreAccountPopup : SFXHandler
{
    public void Display(DateTime registTime, DateTime remainTime) => Active = true;
}
