/*
 * Pictures the shooting range without a stage around it. ShotOf prepares the same board for each
 * picture: it loads the assets, adds a camera and the range, places the blocks, loads the balls
 * and ticks once. Only then does it run the picture's own step, which draws a guide, fires a
 * volley or uses items.
 */
namespace Tozk.Tools;

/// <summary>The guide, a volley and the items at work on a bare board.</summary>
internal sealed class VolleyGallery : IGallerySet
{
    public IEnumerable<Shot> Shots() =>
    [
        ShotOf("volley-guide", (_, range) => ShowGuide(range, 69, Guide.LineType.DEFULT)),
        ShotOf("volley-guide-triangle", (_, range) => ShowGuide(range, -25, Guide.LineType.NONE)),
        ShotOf("volley-flight", (game, range) =>
        {
            range.Fire(ShootingRange.Aim(69));
            game.Wait(0.8f);
        }),
        ShotOf("volley-items", (game, range) =>
        {
            RocketData.Use(range.Balls.LaunchPoint, BlockData.Pool[^1]);
            RocketData.Use(range.Balls.LaunchPoint, BlockData.Pool[^9]);
            game.Wait(0.3f);
            Laser.Use(ContentsType.Normal, 7, isUnusedShowing: false);
            game.Wait(0.1f);
        }),
    ];

    private static Shot ShotOf(string name, Action<GameDriver, ShootingRange> act) => new(name, game =>
    {
        AddressableManager.Instance.Initialized();
        // The assets are awaited before the particles are set up and the blocks placed, so nothing
        // below runs against a half-finished load.
        game.Until(() => AddressableManager.Instance.isInitialized);
        GameParticleManager.Instance.Initialized();
        var focus = new Vector2(BallData.DefultCenterPosition, 3.47f);
        Scenes.Add(new Camera { Position = focus, OrthographicSize = 6.57f, ClearColor = Theme.SkyMiddle });
        var range = Scenes.Add(new ShootingRange());
        ShootingRange.Place(0, 4, 24, BlockData.ID.TRIANGLE_TOP_LEFT);
        ShootingRange.Place(6, 3, 12);
        // Fills rows 6 to 8 from the left, the third argument growing by 2 per cell: i = 0 gives
        // 20 at column 0 of row 6, and i = Width gives 20 + 2 * Width at column 0 of row 7.
        for (int i = 0; i < 3 * Constant.Map.Defult.Width; i++)
            ShootingRange.Place(i % Constant.Map.Defult.Width, 6 + i / Constant.Map.Defult.Width, 20 + 2 * i);
        BlockData.ChangeEvent();
        range.Load(50, x: 2);
        game.Tick();
        act(game, range);
    })
    { Setup = GameSetup.Empty };

    private static void ShowGuide(ShootingRange range, float degrees, Guide.LineType type)
    {
        // Without a stage that is aiming, a running guide would clear itself.
        range.Guide.Enabled = false;
        (range.Guide.lineType, range.Guide.direction) = (type, ShootingRange.Aim(degrees));
        range.Guide.Draw(range.Balls.LaunchPoint);
    }
}
