/*
 * Lists a game's states; NONE is 0, the status a new GameScene starts with.
 */
namespace Qelt;

public enum GameStatus { NONE, INIT, IDLE, AIM, LAUNCH, CLEAN, END, WAIT, RESULT }
