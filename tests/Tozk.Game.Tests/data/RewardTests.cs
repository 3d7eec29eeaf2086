/*
 * Checks reward arithmetic, the paying out of rewards, the limits of the wallet and the error for
 * a bad table row. The arithmetic test works on Reward values alone; the others call Start first,
 * because they need a running game.
 */
namespace Tozk.Game.Tests.Data;

public sealed class RewardTests : DataGame
{
    [Fact]
    public void Bundles_sum_equal_types_but_never_balls()
    {
        // In the array form the position gives the type and zeros are left out: index 0 becomes
        // type 1, index 2 type 3 and index 11 type 200.
        Assert.Equal([(1, 100), (3, 3), (200, 5)], new Reward([100, 0, 3, 0, 0, 0, 0, 0, 0, 0, 0, 5]).Entries);
        Assert.Equal([(1, 150), (100, 7), (100, 7)], new Reward([1, 1, -1, 100, 100], [100, 50, 9, 7, 7], true).Entries);
        Assert.Equal([(1, 15), (100, 7), (100, 9)], (Bundle() + new Reward([100, 1, 100], [7, 5, 9], false))?.Entries);
        Assert.Equal([(1, 6)], (Bundle() - new Reward([100, 1], [7, 4], false))?.Entries);
        // Arithmetic reaches the plain entry only: (10 + 1) * 2 is 22, while the ball stays 7.
        Assert.Equal([(1, 22), (100, 7)], ((Bundle() + 1) * 2)?.Entries);
        Assert.Equal([(100, 7)], (Bundle() - 10)?.Entries);
        Assert.Null(Bundle() - Bundle());

        static Reward Bundle() => new([1, 100], [10, 7], false);
    }

    [Fact]
    public void Dispensing_reaches_every_owner_and_replaces_an_owned_ball()
    {
        Start();
        Player.ruby = Player.coin = 0;
        var (undo, reflect) = (Player.GetItem(3), Player.GetBoost(2));
        // Types 100 and 150 both name ball 7. The first adds it, the second finds it owned and
        // pays the replacement in rubies.
        new Reward([1, 5, 8, 10, 100, 150, 200, 201, 77], [10, 2, 3, 40, 7, 7, 5, 5, 1], false).Dispense("rank", false, null);

        Assert.Equal((10 + StoreManager.GetTable()?.replaceBallReward.Y, 40), (Player.ruby, Player.coin));
        Assert.Equal((undo + 2, reflect + 3), (Player.GetItem(3), Player.GetBoost(2)));
        Assert.Equal([0, 1, 2, 7], Progress.ballList);
        Assert.True(Buffs.IsBuff(Enums.Buffs.E_DoubleRuby) && Hearts.IsPerpetual());
    }

    [Fact]
    public void The_wallet_stays_within_bounds_and_tells_each_listener_once()
    {
        Start();
        List<int> heard = [];
        Player.ruby = 30;
        Player.ConnectRubyEvent(heard.Add, true);
        Player.ConnectRubyEvent(heard.Add, false);
        Player.ModifyRuby(-50);
        Player.ModifyRuby(1);
        Player.ModifyRuby(int.MaxValue);
        Assert.Equal([30, 0, 1, int.MaxValue], heard);
        // Counts the 50 asked for, though the wallet held only 30.
        Assert.Equal(50, Util.Device.GetCollectValueForEvent(Enums.Collects.E_Ruby));
        Assert.False(Player.UseBoost(3) || Player.AddItem(4, 1) || Player.UseItem(-1));
    }

    [Theory]
    [InlineData("0,E_Nothing,5,100")]
    [InlineData("0,E_Default")]
    public void A_malformed_row_is_named_by_table_and_line(string row)
    {
        Start();
        Put("Broken", "0,E_Buff,1,1", row);
        Assert.Contains("Broken.csv, line 3",
            Assert.Throws<ContentException>(() => Util.File.GetParsingTable<UsableProductTable>("Broken")).Message);
    }
}
