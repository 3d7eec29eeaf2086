namespace Tozk.Desktop.Tests;

public sealed class FocusFilterTests
{
    private readonly FocusFilter m_filter = new();

    [Fact]
    public void TheFlickerOfANewWindowIsHidden()
    {
        m_filter.Report(true, 0.01);
        m_filter.Report(false, 0.02);
        Assert.True(m_filter.HasFocus(0.5));
        m_filter.Report(true, 0.5);
        Assert.True(m_filter.HasFocus(5));
    }

    [Theory]
    [InlineData(0.02, 1.1)]
    [InlineData(30, 30.2)]
    public void ALossThatLastsCountsAndAGainCountsAtOnce(double lostAt, double later)
    {
        m_filter.Report(false, lostAt);
        Assert.False(m_filter.HasFocus(later));
        m_filter.Report(true, later);
        Assert.True(m_filter.HasFocus(later));
    }
}
