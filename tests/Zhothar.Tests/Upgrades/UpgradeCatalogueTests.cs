/*
 * Checks the upgrade table of a started game: which row stands in which slot, its texts and price,
 * the monster that counts it, its icon and its discounted price. Each test starts its own session
 * and reaches the table through Table and Row of the fixture. A row's slot, its id and the index
 * entry of its title must agree. Prices to pay are worked out apart from the catalogue price,
 * either by CalculatePrice for one row or by a step after upgradesToRebuild is raised.
 */
using Zhothar.Managers;
using Zhothar.Model;
using Zhothar.Platform.Rendering;
using Zhothar.Tests.Fixtures;
using static Zhothar.Tests.Fixtures.Monsters;
using static Zhothar.Tests.Upgrades.UpgradeFixture;

namespace Zhothar.Tests.Upgrades;

public sealed class UpgradeCatalogueTests
{
    [Fact]
    public void The_table_fills_ids_0_to_74_and_89_to_133_and_finds_every_title_in_its_slot()
    {
        using var session = Sessions.Started();
        var table = Table(session);

        // Ids run from 0 to 133; the 14 empty slots leave 120 rows.
        Assert.Equal(134, table.upgrades.Length);
        for (var id = 0; id < 134; id++)
        {
            var upgrade = table.upgrades[id];
            // The gap is kept as null slots so that every later id still equals its position. Code
            // that walks the table has to skip them.
            if (id is >= 75 and <= 88)
            {
                Assert.Null(upgrade);
                continue;
            }

            Assert.NotNull(upgrade);
            Assert.Equal(id, upgrade.id);
            // The index leads from a title back to its slot, so looking a row up by title and by
            // id must reach the same one.
            Assert.Equal(id, table.upgradesIndex[upgrade.name]);
            Assert.False(upgrade.bought);
        }

        // 120 entries in the index: no title was lost to a duplicate.
        Assert.Equal(120, table.upgradesIndex.Count);
        // As many different icon keys as rows; the comparison is ordinal, so keys that differ only
        // in case count as two.
        Assert.Equal(120, UpgradeCatalogue.IconKeys.Distinct(StringComparer.Ordinal).Count());
    }

    /// <summary>
    /// Texts are compared character by character, markup included, so a change of wording in the
    /// catalogue has to be made here too. An empty monster key marks a row that belongs to no
    /// monster. Prices are doubles: that of row 74, about 2.8e19, is beyond the range of a long.
    /// </summary>
    [Theory]
    [InlineData(0, "minion", "Banana", 88.0, "upgrade_minion01", "Mouse <b>+1</b> Candies per click")]
    [InlineData(2, "minion", "Toys", 8750.0, "upgrade_minion03", "Mouse and Minion efficiency <b>x2</b>")]
    [InlineData(3, "minion", "Cake", 437500.0, "upgrade_minion04", "The Mouse and Minion gain <b>+0.1</b> Candies for every level buyed.")]
    [InlineData(9, "minion", "\"Vote Zhothar\" Pins", 437500000000.0, "upgrade_minion10", "The Mouse and Minion gain <b>+200</b> Candies for every level buyed.")]
    [InlineData(11, "minion", "Consecration", 43750000000000.0, "upgrade_minion12", "The Mouse and Minion gain <b>+800</b> Candies for every level buyed.")]
    [InlineData(12, "zombie", "Fresh meat", 875.0, "upgrade_zombie01", "Zombie <b>+0.3</b> Candies per seconds")]
    [InlineData(18, "zombie", "Fresh brain", 43750.0, "upgrade_zombie07", "Zombie efficiency <b>x2</b>")]
    [InlineData(23, "zombie", "Zombie Horror", 145833275.0, "upgrade_zombie12", "Zombie efficiency <b>x2</b>")]
    [InlineData(25, "zombie", "Zombie Zhothar (Badass)", 349999999913.0, "upgrade_zombie14", "Zombie efficiency <b>x2</b>")]
    [InlineData(27, "spider", "Old Attic", 4375.0, "upgrade_spider01", "Leng Spider <b>+1</b> Candies per seconds")]
    [InlineData(37, "deep", "See storm", 2625000000.0, "upgrade_deepone05", "Deep ones efficiency <b>x2</b>")]
    [InlineData(40, "hound", "120° corner", 875000.0, "upgrade_hound02", "Hound of tindalos efficiency <b>x2</b>")]
    [InlineData(47, "chtonian", "Chtonian's chanting sound", 35000000.0, "upgrade_chthonian03", "Chtonian efficiency <b>x2</b>")]
    [InlineData(56, "hunting", "Nyarlathotep avatar", 1400000000000000.0, "upgrade_horror06", "Hunting horror efficiency <b>x2</b>")]
    [InlineData(57, "shoggot", "Promising larvae", 14583327.0, "upgrade_shoggoth01", "Shoggot <b>+1666</b> Candies per seconds")]
    [InlineData(65, "zhothar", "Bloop underwater sound", 86419774690.0, "upgrade_zhothar03", "Zhothar efficiency <b>x2</b>")]
    [InlineData(67, "zhothar", "R'lyeh emerging", 108024690375000.0, "upgrade_zhothar05", "Zhothar efficiency <b>x2</b>")]
    [InlineData(74, "azathot", "The End of Everything...", 27999999993000000000.0, "upgrade_azathoth06", "Azathot efficiency <b>x2</b>")]
    [InlineData(89, "", "Weekly Loot Prayer", 666666666.0, "upgrade_star01", "Chests appear twice as often and last twice as long on screen.")]
    [InlineData(91, "", "Cornucopia", 66666666666666.0, "upgrade_star03", "Chests effects last twice as long.")]
    [InlineData(94, "", "Roten food", 87499999.0, "03_roten_food", "Production multiplier +5%")]
    [InlineData(99, "", "Black Cat", 8749999999.0, "08_black_cat", "Production multiplier +10%")]
    [InlineData(104, "", "Tentacle Pie", 874999999999.0, "13_tentacle_pie", "Production multiplier +15%")]
    [InlineData(108, "", "Voldemor", 8749999999999.0, "17_voldemort", "Production multiplier +15%")]
    [InlineData(121, "", "Human extinction", 8750000000000000.0, "29_human_extinction", "Production multiplier +25%")]
    [InlineData(122, "", "Candyman", 43750.0, "knife01_candyman", "Clicking is more efficient (<b>+1% of your Candies per sedond</b>)")]
    [InlineData(124, "", "Dr.Jekyll & M.Hyde", 437500000.0, "knife03_jekyll_hyde", "Clicking is more efficient (<b>+1% of your Candies per sedond</b>)")]
    [InlineData(129, "", "Romantic vampire", 7875000.0, "blood01_romantic_vampire", "5% per 100 percentage points of blood.")]
    [InlineData(130, "", "Fire Vampire", 7875000000.0, "blood02_fire_vampire", "10% for each 100pp")]
    [InlineData(131, "", "Candy Vampire", 7875000000000.0, "blood03_candy_vampire", "20% per 100pp")]
    [InlineData(133, "", "Dracula", 7875000000000000000.0, "blood05_dracula", "20% per 100pp")]
    public void A_row_carries_its_monster_title_price_icon_and_description(int id, string monster, string title, double price, string icon, string description)
    {
        using var session = Sessions.Started();
        var upgrade = Row(session, id);

        Assert.Equal(monster, upgrade.monsterId);
        Assert.Equal(title, upgrade.name);
        Assert.Equal(price, upgrade.basePrice);
        Assert.Equal(icon, upgrade.icon);
        Assert.Equal(description, upgrade.desc);
        // The price to pay is still 0 in a game just started; it stays so until CalculatePrice or
        // a rebuild fills it in.
        Assert.Equal(0, upgrade.calculatedPrice);
    }

    /// <summary>
    /// The counts add up to 12 + 15 + 8 × 6 = 75, the ids 0 to 74. The 45 rows from 89 on add to no
    /// monster's count, and the fanatics have no rows at all.
    /// </summary>
    [Theory]
    [InlineData("minion", 12)]
    [InlineData("zombie", 15)]
    [InlineData("spider", 6)]
    [InlineData("deep", 6)]
    [InlineData("hound", 6)]
    [InlineData("chtonian", 6)]
    [InlineData("hunting", 6)]
    [InlineData("shoggot", 6)]
    [InlineData("zhothar", 6)]
    [InlineData("azathot", 6)]
    [InlineData("fanatics", 0)]
    public void Each_monster_counts_the_upgrades_of_its_block(string key, int count)
    {
        using var session = Sessions.Started();
        var monster = Entity(session, key).monster;

        Assert.Equal(count, monster.nbUpgrades);
        // nbUpgrades is the size of the block, while upgradesOwned moves only as rows are bought
        // or restored.
        Assert.Equal(0, monster.upgradesOwned);
    }

    /// <summary>
    /// Has matches titles exactly and answers false for one it does not know, so a title that
    /// drifted from its row would count as not owned.
    /// </summary>
    [Fact]
    public void The_titles_the_click_and_the_minion_look_up_are_rows_3_to_11_in_order()
    {
        using var session = Sessions.Started();
        Assert.Equal(9, GameManager.LevelBonusTitles.Length);
        for (var i = 0; i < 9; i++)
        {
            // Entry i belongs to row 3 + i: the first is row 3, "Cake", and the last is row 11,
            // "Consecration".
            Assert.Equal(GameManager.LevelBonusTitles[i].Title, Row(session, 3 + i).name);
        }
    }

    [Fact]
    public void An_upgrade_shows_its_own_icon_once_drawn_and_the_candy_until_then()
    {
        using var session = Sessions.Started();
        var library = session.Runtime.Sprites;
        var table = Table(session);

        // The first sprite of the table is the one used when an icon is not found, so its place
        // matters.
        Assert.Equal("candy_icon", table.sprites[0].Name);
        foreach (var upgrade in table.upgrades)
        {
            if (upgrade is not null)
            {
                // The expectation asks the library whether the icon exists, so the test holds both
                // before and after an icon is drawn.
                var expected = library.Find(upgrade.icon) is null ? "candy_icon" : upgrade.icon;
                Assert.Equal(expected, upgrade.sprite?.Name);
            }
        }
    }

    [Theory]
    [InlineData("particle_spark", "particle_spark")]
    [InlineData("particle_glow", "particle_glow")]
    [InlineData("no such icon", "particle_candy")]
    [InlineData("PARTICLE_SPARK", "particle_candy")]
    public void A_sprite_is_found_by_exact_name_and_an_unknown_one_falls_back_to_the_first(string name, string found)
    {
        using var session = Sessions.Started();
        var library = session.Runtime.Sprites;
        var table = Table(session);
        // The candy goes first, as the fallback. The names searched for stand second and third, so
        // a hit cannot be mistaken for the fallback.
        table.sprites = [library.Get("particle_candy"), library.Get("particle_glow"), library.Get("particle_spark")];

        Assert.Equal(found, table.FindSprite(name)?.Name);
    }

    /// <summary>
    /// Half of 88 is exactly 44 and stays. 875 × 0.3 is 262.5 and becomes 263, and half of
    /// 87,499,999 is 43,749,999.5 and becomes 43,750,000.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 88.0)]
    [InlineData(0, 0.5f, 44.0)]
    [InlineData(12, 0.3f, 263.0)]
    [InlineData(92, 0.5f, 43750000.0)]
    public void The_price_is_the_catalogue_price_times_the_discount_rounded_up(int id, float discount, double price)
    {
        using var session = Sessions.Started();
        session.Game.upgradesDiscount = discount;

        // CalculatePrice returns the price and also stores it, which the next line reads; the
        // order of the two checks matters.
        Assert.Equal(price, Row(session, id).CalculatePrice());
        Assert.Equal(price, Row(session, id).calculatedPrice);
    }

    [Fact]
    public void A_rebuild_prices_every_upgrade_not_owned_offered_or_locked_and_leaves_owned_ones_alone()
    {
        using var session = Sessions.Started();
        // Bought before the discount is set, so the row carries its full price of 88.
        Buy(session, 0);
        session.Game.upgradesDiscount = 0.5f;
        // The flag only asks for the rebuild; the step below carries it out.
        Table(session).upgradesToRebuild = true;

        session.Step();

        // An owned row keeps the price it was bought at; a rebuild that touched it would leave 44.
        Assert.Equal(88, Row(session, 0).calculatedPrice);
        // The last row is far from unlocked, yet it is priced: half of 7.875e18.
        Assert.Equal(3.9375e18, Row(session, 133).calculatedPrice);
        Assert.Equal(200, Row(session, 1).calculatedPrice);
    }
}
