namespace Tozk.Engine.Tests;

/// <summary>A square that notes what the pointer does to it.</summary>
internal sealed class Pad : Widget, IPressable
{
    public Pad()
    {
        BlocksPointer = true;
        this.Sized(100);
    }

    public List<string> Heard { get; } = [];

    public void OnPointerDown() => Heard.Add("down");

    public void OnPointerUp() => Heard.Add("up");

    public void OnPointerClick() => Heard.Add("click");
}
