/*
 * Holds the state of a game and announces changes to it. Setting status or turn raises nothing by
 * itself: the caller sets the value, then calls changeStatus or changeTurn to tell the
 * subscribers.
 */
namespace Qelt;

public class GameScene : Component
{
    public delegate void ChangeStatus(GameStatus status);
    public delegate void ChangeTurn(int turn, bool isUndo);

    public GameScene()
    {
        Add(new BlockData());
        ballData = Add(new BallData());
    }

    public static GameScene? Instance => Singleton<GameScene>.Find();
    public event ChangeStatus? changeStatusEvent;
    public event ChangeTurn? changeTurnEvent;
    public ContentsType type { get; init; }
    public BallData ballData { get; }
    public GameStatus status { get; set; }
    public int turn { get; set; } = 1;
    public int downLineStep { get; set; } = 1;
    public bool isFail { get; set; }
    public virtual void changeStatus() => changeStatusEvent?.Invoke(status);
    public virtual void changeTurn(bool isUndo) => changeTurnEvent?.Invoke(turn, isUndo);
    public virtual void breakNotice(BlockController block) { }
    /// <summary>
    /// The first point wins: later ones are ignored until setupPoint is zero again, and a point of
    /// exactly zero still counts as unset.
    /// </summary>
    public virtual void receivePointEvent(Vector2 point) => ballData.setupPoint = ballData.setupPoint == Vector2.Zero ? point : ballData.setupPoint;
    public void SendItemUseEvent() { }
}
