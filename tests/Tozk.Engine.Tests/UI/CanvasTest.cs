/*
 * Sends each pointer event and then runs one tick, so that its effect is there when the helper
 * returns; a click takes two ticks, and a release happens wherever the pointer was last sent.
 */
namespace Tozk.Engine.Tests;

/// <summary>A game with one canvas, and a pointer to work it with.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest() => Root = Scenes.Add(new Canvas());

    protected static Vector2 Middle => Screen.Size / 2;

    protected Canvas Root { get; }

    protected void Press(Vector2 point)
    {
        Input.SendPress(point);
        Tick();
    }

    protected void Move(Vector2 point)
    {
        Input.SendMove(point);
        Tick();
    }

    protected void Release()
    {
        Input.SendRelease(Input.PointerPosition);
        Tick();
    }

    protected void Click(Vector2 point)
    {
        Press(point);
        Release();
    }
}
