/*
 * Checks how the upgrade store turns the offers in UpgradesManager.upgradesInStore into entries on
 * screen, and how those entries sell. StoreSession prepares a game whose monster levels decide the
 * offers, and the tests then open the store and read its active entries through Entries and
 * EntryTitles. Two rebuilds are involved: upgradesToRebuild renews the list of offers, and
 * rebuildNeeded renews the entries drawn from it. Both take effect only as frames run, so a step
 * stands between a change and its check.
 */
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.UI;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;
using static Zhothar.Tests.Fixtures.Monsters;

namespace Zhothar.Tests.Upgrades;

public sealed class UpgradesStoreTests
{
    [Fact]
    public void Opening_shows_the_offered_upgrades_cheapest_first_from_the_end_of_the_opening_frame()
    {
        using var session = StoreSession(minionLevel: 1, zombieLevel: 1);
        var store = session.Manager<UpgradesStore>();
        // Two offers come with the minion's first level (Banana, Whip) and two with the zombie's
        // (Fresh meat, Plague).
        Assert.Equal(4, session.Manager<UpgradesManager>().upgradesInStore.Count);

        session.Click(session.FindObject("StoreButton"));

        // Nothing is stepped after the click, so the entries must already be filled and sorted
        // when Click returns.
        Assert.True(store._isOpen);
        Assert.False(session.Game.candyMachineInteractable);
        Assert.Equal(["Banana", "Whip", "Fresh meat", "Plague"], EntryTitles(session));
        Assert.Equal("88 Candies", Entries(session)[0].txtCost!.Text);
    }

    [Fact]
    public void A_big_price_is_grouped_in_the_players_format()
    {
        using var session = StoreSession(minionLevel: 0, zombieLevel: 0);
        session.Game.chestsClicked = 6;
        // The chest count is written straight to its field, so the test asks for the new list of
        // offers itself.
        session.Manager<UpgradesManager>().upgradesToRebuild = true;
        session.Step(2);

        session.Manager<UpgradesStore>().Open();
        session.Step();

        Assert.Contains(Entries(session), e => e.txtCost!.Text == "666,666,666 Candies");
    }

    [Fact]
    public void Exactly_enough_buys_and_one_candy_short_is_refused_with_its_sound()
    {
        using var session = StoreSession(minionLevel: 1, zombieLevel: 0);
        var upgrades = session.Manager<UpgradesManager>();
        session.Manager<UpgradesStore>().Open();
        session.Step(200);
        var banana = Entries(session)[0];
        Assert.Equal("Banana", banana.txtName!.Text);

        // Banana costs 88, so 87 is the highest whole amount that must be refused. The step lets
        // the entry take the colour for a price that can't be paid.
        session.Game.candyCurrent = 87;
        session.Step();
        Assert.Equal(banana.nOkColor, banana.txtCost!.Color);
        session.Click(banana.Owner);
        Assert.Contains(SoundIds.Refused, Sounds.Playing(session));
        Assert.False(upgrades.upgrades[0]!.bought);
        // Compared to one decimal place; the refused click must leave the candies alone.
        Assert.Equal(87, session.Game.candyCurrent, 1);

        session.Game.candyCurrent = 88;
        session.Step();
        Assert.Equal(banana.okColor, banana.txtCost.Color);
        session.Click(banana.Owner);
        Assert.Contains(SoundIds.Upgrade, Sounds.Playing(session));
        Assert.True(upgrades.upgrades[0]!.bought);
        Assert.Equal(0, session.Game.candyCurrent, 1);

        // The entry stays until the rebuild that follows; a second click charges nothing.
        session.Game.candyCurrent = 500;
        session.Click(banana.Owner);
        Assert.Equal(500, session.Game.candyCurrent, 1);
        // The balance alone would not reveal an effect applied twice, so the candy per click is
        // checked as well: it must be 2 after both clicks.
        Assert.Equal(2, session.Game.baseCandyPerClick);

        session.Step(3);
        Assert.DoesNotContain("Banana", EntryTitles(session));
    }

    [Fact]
    public void A_request_while_closed_is_dropped_and_the_next_opening_shows_the_current_list()
    {
        using var session = StoreSession(minionLevel: 1, zombieLevel: 0);
        var store = session.Manager<UpgradesStore>();
        store.Open();
        session.Step();
        store.Close();
        session.Step();

        // Raised while the store is closed, this level adds two offers and with them a request to
        // redraw the entries.
        Entity(session, "zombie").SetLevel(1);
        session.Step(3);
        // The flag is cleared without a redraw: the two old entries are still active under the
        // closed store, although four upgrades are now on offer.
        Assert.False(store.rebuildNeeded);
        Assert.Equal(["Banana", "Whip"], EntryTitles(session));

        // Opening draws from the current offers, so dropping the earlier request loses nothing.
        store.Open();
        session.Step();
        Assert.Equal(["Banana", "Whip", "Fresh meat", "Plague"], EntryTitles(session));
    }

    [Fact]
    public void Two_rebuilds_in_one_frame_give_one_set_of_entries()
    {
        using var session = StoreSession(minionLevel: 1, zombieLevel: 1);
        var store = session.Manager<UpgradesStore>();
        store.Open();
        // Opening already asks for the entries, and this asks again before a frame has run.
        // Entries added without clearing the earlier set would give eight instead of four. The
        // second Open below repeats the check on a store that is already open.
        store.rebuildNeeded = true;
        session.Step();
        store.Open();
        session.Step(2);

        Assert.Equal(4, Entries(session).Count);
    }

    [Fact]
    public void A_pool_of_five_entries_shows_the_five_cheapest_of_eight_offers()
    {
        using var session = StoreSession(minionLevel: 20, zombieLevel: 10);
        Entity(session, "spider").SetLevel(1);
        session.Step(3);
        var pool = session.Manager<PoolManager>().upgradeButton!;
        var offered = session.Manager<UpgradesManager>().upgradesInStore;
        Assert.Equal(8, offered.Count);

        // Keep three entries out of the pool's reach.
        for (var i = 0; i < pool.Copies.Count - 5; i++)
        {
            // The copy is discarded and not handed back, so it stays in use. With 12 copies the
            // loop runs 7 times and leaves 5. It has to run before the store opens, while the
            // entries are still in the pool.
            pool.TryGet(System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity, out _);
        }

        session.Manager<UpgradesStore>().Open();
        session.Step();

        // The expected titles are the first five offers, which relies on upgradesInStore being in
        // price order. The other three get no entry, and running out of copies must not fail the
        // rebuild.
        Assert.Equal(offered.Take(5).Select(u => u.name), EntryTitles(session));
    }

    [Fact]
    public void While_the_store_is_open_the_machine_ignores_clicks()
    {
        using var session = StoreSession(minionLevel: 0, zombieLevel: 0);
        var store = session.Manager<UpgradesStore>();
        store.Open();
        session.Step(30);
        session.Click(session.FindObject("CandyMachine"));
        Assert.Equal(0, session.Game.clickCount);

        session.Runtime.Pointer.QueueBack();
        session.Step(30);
        Assert.False(store._isOpen);
        // The same click now counts, which shows that the open store was what held back the first
        // one.
        session.Click(session.FindObject("CandyMachine"));
        Assert.Equal(1, session.Game.clickCount);
    }

    [Fact]
    public void An_empty_store_says_what_brings_offers_until_an_entry_shows()
    {
        using var session = StoreSession(minionLevel: 0, zombieLevel: 0);
        var store = session.Manager<UpgradesStore>();
        var note = session.FindObject("EmptyNote");
        // ActiveSelf is the note's own flag, so the closed store around it can't be what makes
        // this false. The later ActiveInHierarchy check also needs the note's parents to be
        // showing.
        Assert.False(note.ActiveSelf);

        store.Open();
        session.Step();
        Assert.Empty(Entries(session));
        Assert.True(note.ActiveInHierarchy);
        Assert.Equal(UpgradesStore.EmptyNoteText, note.GetComponent<TextLabel>()!.Text);

        // The first monster brings its first offers: the rebuild that shows them takes the line away.
        Entity(session, "minion").SetLevel(1);
        // The store is still open, so here the request is carried out, unlike one made while it is
        // closed.
        session.Step(3);
        Assert.Equal(["Banana", "Whip"], EntryTitles(session));
        Assert.False(note.ActiveSelf);
    }

    /// <summary>
    /// Sets the levels first, then asks for the offers to be rebuilt, and steps so the list is
    /// ready on return. Level 0 for both leaves the store without offers. The store itself stays
    /// closed, and the caller must dispose the session.
    /// </summary>
    private static HeadlessSession StoreSession(int minionLevel, int zombieLevel)
    {
        var session = Sessions.Started();
        Entity(session, "minion").SetLevel(minionLevel);
        Entity(session, "zombie").SetLevel(zombieLevel);
        session.Manager<UpgradesManager>().upgradesToRebuild = true;
        session.Step(3);
        return session;
    }

    /// <summary>
    /// Reads the children in their order under the parent, which lets tests compare the order of
    /// prices. Inactive children are skipped because they are not entries on show. The store need
    /// not be open: entries left from the last rebuild are still returned.
    /// </summary>
    private static List<UpgradeButton> Entries(HeadlessSession session)
    {
        var parent = session.Manager<UpgradesStore>().buttonsParent!;
        var list = new List<UpgradeButton>();
        foreach (var child in parent.Children)
        {
            if (child.Owner.ActiveSelf)
            {
                list.Add(child.Owner.GetComponent<UpgradeButton>()!);
            }
        }

        return list;
    }

    private static List<string> EntryTitles(HeadlessSession session) => Entries(session).Select(e => e.txtName!.Text).ToList();
}
