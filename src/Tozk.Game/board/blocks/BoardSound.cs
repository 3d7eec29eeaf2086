namespace Qelt;

/// <summary>A sound of the blocks, with how long it must have played before another hit may start it again.</summary>
internal sealed record BoardSound(string Key, float MinTime, float Volume = 1)
{
    public static readonly BoardSound Hit = new("Block_Crash_N", 0.8f);
    public static readonly BoardSound Bomb = new("Block_Break", 0.1f, 0.5f);
    public static readonly BoardSound PictureHit = new("Block_Crash_A", 0.8f);
    public static readonly BoardSound PictureBreak = new("Block_Break_A", 0.1f, 0.5f);
    public static readonly BoardSound AddBall = new("Object_Add_Ball", 0.05f);
    public static readonly BoardSound Beam = new("Object_Beam", 0.1f);
    public static readonly BoardSound DownLine = new("Stage_DownLine", 0.1f, 0.5f);
    public static readonly BoardSound MoreBalls = new("Item_Add_Ball", 0.1f);
    public static readonly BoardSound Rocket = new("Item_Rocket", 0.1f);

    public void Play() => AudioManager.Instance.Play(Key, _restart: true, MinTime, _loop: false, Volume);
}
