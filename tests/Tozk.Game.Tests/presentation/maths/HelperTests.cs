/*
 * Checks Helper's angles, where 90 degrees points along the x axis and 30 becomes a rotation of
 * -30, and its rounding to whole numbers.
 */
namespace Tozk.Game.Tests;

public sealed class HelperTests
{
    [Fact]
    public void AnglesTurnClockwiseAndRotationsTheOtherWay()
    {
        Assert.True(Vector2.Distance(Vector2.UnitX, Helper.AngleToVector(90)) < 1e-5f);
        Assert.Equal(-30, Helper.VectorToQuaternion(Helper.AngleToVector(30)), 0.01f);
    }

    /// <summary>
    /// 2.5 goes up to 3, but -2.7 is cut toward zero to -2.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(2.49f, 2)]
    [InlineData(-2.7f, -2)]
    public void RoundsHalfUpAndTruncatesNegatives(float value, int expected) => Assert.Equal(expected, Helper.RoundToInt(value));
}
