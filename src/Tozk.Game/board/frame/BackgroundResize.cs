namespace Qelt;

/// <summary>Holds a set of backgrounds for the board, and starts with the first.</summary>
public sealed class BackgroundResize(params IReadOnlyList<Sprite> sprites) : SpriteRenderer
{
    public IReadOnlyList<Sprite> spriteList { get; private set; } = sprites;

    public void PushSprite(IReadOnlyList<Sprite> sprites) => spriteList = sprites;

    protected override void OnStart() => Sprite = spriteList.Count > 0 ? spriteList[0] : Sprite;
}
