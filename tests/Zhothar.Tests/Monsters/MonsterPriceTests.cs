/*
 * Pins the price of a monster's next level: base cost times 1.15 to the power of the level, in
 * single precision and rounded down, except for "fanatics". Each test starts a headless game
 * before asking for a price.
 */
using Zhothar.Hosting;
using Zhothar.Model;

namespace Zhothar.Tests.Monsters;

public sealed class MonsterPriceTests
{
    /// <summary>
    /// Level 2 gives 15 × 1.3225 = 19.8, so 19. At level 100 the float error shows: doubles would
    /// give about 17,614,700.
    /// </summary>
    [Theory]
    [InlineData(0, 15.0)]
    [InlineData(1, 17.0)]
    [InlineData(2, 19.0)]
    [InlineData(5, 30.0)]
    [InlineData(10, 60.0)]
    [InlineData(25, 493.0)]
    [InlineData(50, 16254.0)]
    [InlineData(100, 17614665.0)]
    public void Prices_grow_15_percent_per_level_with_a_single_precision_power(int level, double price)
    {
        using var session = new HeadlessSession();
        session.StartGame();
        var monster = new Monster { shortName = "zombie", baseCost = 15, lvl = level };

        Assert.Equal(price, monster.CalculateNextCost());
        Assert.Equal(price, monster.nextCost);
    }

    /// <summary>
    /// Level 900 is past the float range, yet the answer stays one, so neither level nor base cost
    /// counts here.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(634)]
    [InlineData(900)]
    public void Fanatics_cost_one_at_every_level(int level)
    {
        using var session = new HeadlessSession();
        session.StartGame();
        var monster = new Monster { shortName = "fanatics", baseCost = 1e9, lvl = level };

        Assert.Equal(1, monster.CalculateNextCost());
    }

    /// <summary>
    /// 1.15 to the 634th is about 3.0e38, under the float maximum of about 3.4e38; one more level
    /// goes over it.
    /// </summary>
    [Fact]
    public void The_price_becomes_infinite_past_level_634()
    {
        using var session = new HeadlessSession();
        session.StartGame();

        Assert.True(double.IsFinite(new Monster { shortName = "deep", baseCost = 1, lvl = 634 }.CalculateNextCost()));
        Assert.True(double.IsPositiveInfinity(new Monster { shortName = "deep", baseCost = 1, lvl = 635 }.CalculateNextCost()));
    }
}
