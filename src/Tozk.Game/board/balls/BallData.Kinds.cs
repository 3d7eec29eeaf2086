namespace Qelt;

// What follows from the selected ball kind and the speed option.
public sealed partial class BallData
{
    /// <summary>How far the launch line lies above the floor, and the launch point at least from the walls.</summary>
    public const float Clearance = 0.05f;

    /// <summary>A ball's true radius for each step of its kind's size.</summary>
    public const float UnitsPerPixel = 0.005f;

    public static float SetupMinX => Constant.Map.MinPoint.X + Clearance;

    public static float SetupMaxX => Constant.Map.MaxPoint.X - Clearance;

    public static float DefultCenterPosition => (Constant.Map.MinPoint.X + Constant.Map.MaxPoint.X) / 2;

    public static bool IsSpeedUp
    {
        get => Runtime.Local<Shared>().IsSpeedUp;
        set => Runtime.Local<Shared>().IsSpeedUp = value;
    }

    public static float CleanSpeed => LaunchForce / 10;

    /// <summary>The ball kind that the player has chosen.</summary>
    public static BallPackage SelectedKind => DataManager.Instance.ballDataList[InGameData.Instance.ballID];

    private static float LaunchForce => IsSpeedUp ? StageData.UpperBallSpeed : StageData.BasicBallSpeed;

    /// <summary>The middle of the launch line for a ball of that size.</summary>
    public static Vector2 GetPosition(int pixel) =>
        new(DefultCenterPosition, Constant.Map.MinPoint.Y + Clearance + pixel * UnitsPerPixel);

    /// <summary>The tint that shows a ball's power; white for a kind that has no colour table.</summary>
    public static Color GetColor(int id, int power) => Assets.Load<BallColorTable>($"ColorTable/Ball/{id}.asset") is { } table
        ? table.array[Math.Clamp(power, 1, table.array.Length) - 1]
        : Color.White;

    private static Vector2 OnLaunchLine(float x)
    {
        int pixel = SelectedKind.pixel;
        float diameter = 2 * pixel * UnitsPerPixel;
        return new Vector2(Math.Clamp(x, SetupMinX + diameter, SetupMaxX - diameter), GetPosition(pixel).Y);
    }

    private sealed class Shared
    {
        public bool IsSpeedUp;
    }
}
