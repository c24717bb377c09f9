using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Tests.Drawing.Textures;

/// <summary>What is uploaded ahead comes in the order it will be needed, a few at a time, each once; what was
/// let go comes back ahead only when its object is active again.</summary>
public sealed class UploadScheduleTests
{
    private static readonly Dictionary<char, Sprite> Art = "abcdefgh".ToDictionary(c => c, c => new Sprite(c.ToString(), 1, 1, () => new RgbaImage(1, 1, new byte[4])));

    /// <param name="held">What the objects hold, in the order they were made: upper case when the object is active.</param>
    /// <param name="later">All the art, the most needed first.</param>
    /// <param name="order">Every sprite in the order it is asked for, each asked once.</param>
    [Theory]
    [InlineData("", "abc", "abc")] // nothing built yet: the art's own order
    [InlineData("cB", "abcd", "bcad")] // active first, then hidden, then the rest
    [InlineData("bC", "abcd", "cbad")]
    [InlineData("aAa", "a", "a")] // held by several objects, one hidden: shown, asked once
    [InlineData("dE", "abc", "edabc")] // held but not in the art: still uploaded
    [InlineData("hgfEDC", "abcdefgh", "edchgfab")] // each group in the order its objects were made
    public void Sprites_are_asked_for_in_the_order_they_will_be_needed(string held, string later, string order)
    {
        var schedule = new UploadSchedule([.. later.Select(c => Art[c])]);
        List(schedule, held);
        var asked = new List<Sprite>();
        var ask = new List<Sprite>();
        for (var round = 0; round < 10; round++)
        {
            schedule.NextAsks(ask);
            Assert.InRange(schedule.Asked.Count, 0, UploadSchedule.AskAhead);
            asked.AddRange(ask);
            ask.Clear();

            // The oldest ask is taken up each round, as the worker finishes them in order.
            if (schedule.Asked.Count > 0)
            {
                schedule.Loading(schedule.Asked[0]);
            }
        }

        Assert.Equal(order, string.Concat(asked.Select(s => s.Name)));
    }

    [Fact]
    public void At_most_a_few_are_asked_for_before_their_uploads_begin()
    {
        var schedule = new UploadSchedule([.. Art.Values]);
        var ask = new List<Sprite>();
        schedule.NextAsks(ask);
        schedule.NextAsks(ask);
        Assert.Equal("abc", string.Concat(ask.Select(s => s.Name)));
    }

    [Theory]
    [InlineData("", 8, "ab")] // two pictures of 4 bytes, then the allowance is spent
    [InlineData("", 7, "a")]
    [InlineData("", 0, "")]
    [InlineData("Dc", 4, "dca")] // what objects hold counts for nothing against it
    public void The_art_no_object_holds_goes_ahead_only_up_to_its_allowance(string held, long allowance, string order)
    {
        var schedule = new UploadSchedule([.. "abcd".Select(c => Art[c])], allowance);
        List(schedule, held);
        var ask = new List<Sprite>();
        for (var round = 0; round < 6; round++)
        {
            var before = ask.Count;
            schedule.NextAsks(ask);
            foreach (var sprite in ask.Skip(before))
            {
                schedule.Loading(sprite);
            }
        }

        Assert.Equal(order, string.Concat(ask.Select(s => s.Name)));
    }

    [Fact]
    public void A_sprite_loaded_on_the_spot_is_not_asked_for_later()
    {
        var schedule = new UploadSchedule([Art['a'], Art['b']]);
        schedule.Loading(Art['a']); // drawn before its turn
        var ask = new List<Sprite>();
        schedule.NextAsks(ask);
        Assert.Equal([Art['b']], ask);
    }

    /// <param name="listings">The object's state at each listing after its texture was let go: upper case when active.</param>
    [Theory]
    [InlineData("a", false)] // a closed panel's picture stays off the GPU
    [InlineData("A", false)] // still active but drawing nothing (a lifted cover): not uploaded again and again
    [InlineData("AAA", false)]
    [InlineData("aA", true)] // hidden, then active again: back ahead
    [InlineData("AaA", true)]
    [InlineData("Aa", false)]
    public void What_was_let_go_comes_back_ahead_once_its_object_is_hidden_and_active_again(string listings, bool asked)
    {
        var schedule = new UploadSchedule([Art['a']]);
        var ask = new List<Sprite>();
        List(schedule, "A");
        schedule.Loading(Art['a']);
        schedule.Released(Art['a']);
        foreach (var state in listings)
        {
            List(schedule, state.ToString());
            schedule.NextAsks(ask);
        }

        Assert.Equal(asked ? [Art['a']] : [], ask);
    }

    [Fact]
    public void An_ask_for_a_sprite_nothing_holds_any_more_is_withdrawn()
    {
        var schedule = new UploadSchedule([]);
        List(schedule, "ab");
        var ask = new List<Sprite>();
        schedule.NextAsks(ask);
        var withdrawn = new List<Sprite>();
        schedule.BeginListing();
        schedule.List(Art['b'], shown: false);
        schedule.EndListing(withdrawn);
        Assert.Equal([Art['a']], withdrawn);
        Assert.Equal([Art['b']], schedule.Asked);
        Assert.True(schedule.IsHeld(Art['b']));
        Assert.False(schedule.IsHeld(Art['a']));
    }

    private static void List(UploadSchedule schedule, string held)
    {
        schedule.BeginListing();
        foreach (var c in held)
        {
            schedule.List(Art[char.ToLowerInvariant(c)], shown: char.IsUpper(c));
        }

        schedule.EndListing([]);
    }
}
