/*
 * Checks the banner that announces a chest's outcome: its texts, colour, picture, sound and
 * animation, and that it lets clicks through. Several tests set currentBonus on the chest manager
 * by hand and call DisplayBonus, which skips the random draw and the chest's animations and fills
 * the session's BonusDisplayer. Expected looks come from the Tone helper, which reads them off the
 * banner under test, so a separate test pins that the three tones differ. Frames last a quarter of
 * a second, so the recurring eight steps are two seconds.
 */
using Zhothar.Art;
using Zhothar.Managers;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Rendering;
using Zhothar.Tests.Fixtures;
using Zhothar.Tests.Upgrades;
using Zhothar.UI;
using Zhothar.Utils;
using static Zhothar.Tests.Chests.ChestSessions;

namespace Zhothar.Tests.Chests;

public sealed class BonusBannerTests
{
    /// <summary>
    /// A row gives the outcome, the upgrades bought first, the title, the description and the tone.
    /// With upgrade 91 the frenzies last twice as long (77 to 154 and 13 to 26 seconds) and the
    /// shield half as long (77 to 38.5), while the factors stay as they are. The numbers are
    /// written with a decimal point, so the rows hold only in a culture that formats them so.
    /// </summary>
    public static readonly TheoryData<BonusType, int[], string, string, BonusEffect> Banners = new()
    {
        { BonusType.LOSS, [], "MISSHAP!", "Oh no, some of our candies have been destroyed!", BonusEffect.BAD },
        { BonusType.FRENZY, [], "SUGAR FRENZY!", "Candies production multiplied by 7.00 for 77.00 seconds.", BonusEffect.GOOD },
        { BonusType.SHIELD, [], "DIABETES!", "Candies production reduced by 50.00% for 77.00 seconds.", BonusEffect.BAD },
        { BonusType.CLICK_FRENZY, [], "CLICK FRENZY!", "Click efficiency multiplied by 777.00 for 13.00 seconds.", BonusEffect.GOOD },
        { BonusType.FRENZY, [91], "SUGAR FRENZY!", "Candies production multiplied by 7.00 for 154.00 seconds.", BonusEffect.GOOD },
        { BonusType.SHIELD, [91], "DIABETES!", "Candies production reduced by 50.00% for 38.50 seconds.", BonusEffect.BAD },
        { BonusType.CLICK_FRENZY, [91], "CLICK FRENZY!", "Click efficiency multiplied by 777.00 for 26.00 seconds.", BonusEffect.GOOD },
        { BonusType.LUCKY, [], "LUCKY!", "We found hidden candies under a tree stump!", BonusEffect.BAD },
    };

    [Theory]
    [MemberData(nameof(Banners))]
    public void The_banner_tells_the_outcome_in_its_tone_with_the_tones_colour_picture_and_sound(
        BonusType bonus, int[] upgrades, string title, string description, BonusEffect tone)
    {
        using var session = Started();
        UpgradeFixture.Buy(session, upgrades);
        var chests = ChestsOf(session);
        var banner = session.Manager<BonusDisplayer>();
        // Lets earlier sounds run out, since the check on playing sounds below wants the banner's
        // sound alone.
        session.Step(8);

        chests.currentBonus = bonus;
        chests.DisplayBonus();
        session.Step();

        Assert.Equal(title, banner.txtTitle!.Text);
        Assert.Equal(description, banner.txtDescription!.Text);
        Assert.Equal(Tone(banner, tone).Colour, banner.txtTitle.Color);
        Assert.Same(Tone(banner, tone).Picture, banner.background!.Sprite);
        Assert.Equal([Tone(banner, tone).Sound], Sounds.Playing(session));
        Assert.Equal("SHOW", Animator(banner).CurrentState);
    }

    [Fact]
    public void A_message_is_one_of_the_eleven_in_the_neutral_tone()
    {
        using var session = Started();
        var chests = ChestsOf(session);
        var banner = session.Manager<BonusDisplayer>();
        Assert.Equal(11, chests.blabStr.Count);
        Assert.Equal("Sugar coating x3 for 60 seconds!", chests.blabStr[0]);
        Assert.Equal("Thanks! That hit the spot!", chests.blabStr[10]);
        var shown = new HashSet<string>();

        chests.currentBonus = BonusType.BLAB;
        // If the eleven messages are equally likely, 500 draws miss one or more with a chance of
        // about 11 × (10/11)^500, near 2e-20, and the fixed seed makes the result repeat.
        for (var i = 0; i < 500; i++)
        {
            chests.DisplayBonus();
            Assert.Equal("BLAB!", banner.txtTitle!.Text);
            Assert.Contains(banner.txtDescription!.Text, chests.blabStr);
            shown.Add(banner.txtDescription.Text);
        }

        Assert.Equal(11, shown.Count);
        Assert.Equal(banner.nullColor, banner.txtTitle!.Color);
        Assert.Contains(SoundIds.NeutralBanner, Sounds.Playing(session));
    }

    [Fact]
    public void A_banner_in_a_grouping_locale_groups_the_factor()
    {
        using var session = Sessions.Started(Quarter, culture: System.Globalization.CultureInfo.GetCultureInfo("de-DE"));
        var chests = ChestsOf(session);
        // Four digits before the decimal mark are needed to see grouping: German writes 7.777,00,
        // while the 777 of the table above would look the same grouped or not.
        session.Game.clickFrenzyBonus = 7_777;

        chests.currentBonus = BonusType.CLICK_FRENZY;
        chests.DisplayBonus();

        Assert.Equal("Click efficiency multiplied by 7.777,00 for 13,00 seconds.", session.Manager<BonusDisplayer>().txtDescription!.Text);
    }

    [Fact]
    public void With_no_outcome_the_banner_is_logged_and_shown_with_what_it_held()
    {
        using var session = Started();
        var chests = ChestsOf(session);
        var banner = session.Manager<BonusDisplayer>();
        chests.currentBonus = BonusType.LOSS;
        chests.DisplayBonus();
        // Hidden first, so that the SHOW state at the end can only come from the second display
        // and not be left over from the first.
        banner.Hide();
        session.Step(8);
        var colour = banner.txtTitle!.Color;

        chests.currentBonus = BonusType.NONE;
        chests.DisplayBonus();
        session.Step();

        Assert.Equal(1, session.Log.Count(LogLevel.Warning, "Unknown bonus type"));
        Assert.Equal("MISSHAP!", banner.txtTitle.Text);
        Assert.Equal(colour, banner.txtTitle.Color);
        Assert.Equal("SHOW", Animator(banner).CurrentState);
    }

    [Fact]
    public void A_tone_outside_the_three_writes_the_texts_and_neither_sounds_nor_recolours()
    {
        using var session = Started();
        var banner = session.Manager<BonusDisplayer>();
        session.Step(8);
        var colour = banner.txtTitle!.Color;
        var picture = banner.background!.Sprite;
        // Started sounds are counted, not those playing, so an earlier sound still running cannot
        // blur the comparison.
        var sounds = session.Runtime.Audio.StartedCount;

        banner.SetInfos("A", "B", (BonusEffect)7);

        Assert.Equal(("A", "B"), (banner.txtTitle.Text, banner.txtDescription!.Text));
        Assert.Equal(colour, banner.txtTitle.Color);
        Assert.Same(picture, banner.background.Sprite);
        Assert.Equal(sounds, session.Runtime.Audio.StartedCount);
    }

    [Fact]
    public void The_banner_never_takes_the_click_meant_for_the_chest()
    {
        using var session = Started();
        var chest = BringInNormal(session);
        Open(session, chest);
        // Gives the fade time to reach full strength, so that the clicks below meet a fully
        // visible banner.
        session.Step(8);
        var banner = session.Manager<BonusDisplayer>();
        Assert.Equal(1f, banner.GetComponent<Platform.UI.FadeGroup>()!.Alpha);

        // Even a click on the banner itself goes through to the crypt behind it.
        session.Click(banner.background!.Owner);
        Assert.Equal("Agape", State(chest));
        Click(session, chest);
        Assert.Equal("HIDE", State(chest));
    }

    [Fact]
    public void The_three_tones_have_their_own_pictures_and_colours()
    {
        using var session = Started();
        var banner = session.Manager<BonusDisplayer>();
        var sprites = session.Runtime.Sprites;

        Assert.Equal(
            [ChestSpriteNames.BannerGood, ChestSpriteNames.BannerNeutral, ChestSpriteNames.BannerBad],
            new[] { banner.goodBackground!.Name, banner.nullBackground!.Name, banner.badBackground!.Name });
        Assert.Same(sprites.Get(ChestSpriteNames.BannerGood), banner.goodBackground);
        // A set that still holds three colours proves that no two tones share one.
        Assert.Equal(3, new HashSet<Color> { banner.goodColor, banner.nullColor, banner.badColor }.Count);
    }

    /// <summary>
    /// Maps a tone to the look and sound expected for it. The last arm catches BAD and any
    /// undefined value alike, so a call with a number such as 7 would return the bad look instead
    /// of failing.
    /// </summary>
    private static (Color Colour, Sprite? Picture, int Sound) Tone(BonusDisplayer banner, BonusEffect tone) => tone switch
    {
        BonusEffect.GOOD => (banner.goodColor, banner.goodBackground, SoundIds.GoodBanner),
        BonusEffect.NULL => (banner.nullColor, banner.nullBackground, SoundIds.NeutralBanner),
        _ => (banner.badColor, banner.badBackground, SoundIds.BadBanner),
    };

    private static Platform.Animation.Animator Animator(BonusDisplayer banner) => banner.GetComponent<Platform.Animation.Animator>()!;
}
