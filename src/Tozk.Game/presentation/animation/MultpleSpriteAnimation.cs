namespace Pexa;

/// <summary>Shows its sprites one after another on the sprite renderer or image below it.</summary>
public class MultpleSpriteAnimation(params Sprite[] sprites) : Animation
{
    private SpriteRenderer? renderer;
    private Image? image;

    protected override void OnEnable()
    {
        (renderer, image) = (Find<SpriteRenderer>(), Find<Image>());
        base.OnEnable();
    }

    protected override IEnumerator<Wait> mainCoroutine() => Steps(sprites.Length, lifeTime / sprites.Length, index =>
    {
        renderer?.Sprite = sprites[index];
        image?.Sprite = sprites[index];
    });
}
