using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The monsters' upgrades: each icon shows the monster itself on a tile of its own colour, which
/// deepens along the row, with a badge for what the upgrade does. The first of each row adds a
/// bonus, the rest double the monster's candy with a star more each time; the minion's later ones
/// pay per level (a shield ranked bronze, silver, gold with one to three chevrons) and the zombie's
/// later ones are won by raising another monster (a disc with that monster in it).
/// </summary>
internal static class MonsterIcons
{
    private static readonly SKRect Figure = new(16f, 14f, 112f, 108f);

    public static readonly MonsterIconBlock[] Blocks =
    [
        new("minion", "minion", 1, 12, new(0x5c, 0x3a, 0xa6), new(0x7c, 0x2c, 0x8c), MinionPalette.Skin, 1f),
        new("zombie", "zombie", 1, 15, new(0x6a, 0x2c, 0x66), new(0x8a, 0x2a, 0x50), ZombiePalette.Skin, 0.8f),
        new("spider", "spider", 1, 6, new(0xa0, 0x72, 0xd0), new(0xc0, 0x64, 0xb0), SpiderPalette.Rim, 1f),
        new("deepone", "deep", 1, 6, new(0x8a, 0x2a, 0x5e), new(0xa0, 0x2c, 0x48), DeepOnePalette.Skin, 1f),
        new("hound", "hound", 1, 6, new(0x1e, 0x62, 0x72), new(0x16, 0x70, 0x5e), HoundPalette.Coat, 0.9f),
        new("chthonian", "chtonian", 1, 6, new(0x34, 0x4a, 0x86), new(0x2a, 0x3e, 0x74), ChthonianPalette.Skin, 0.85f),
        new("horror", "hunting", 1, 6, new(0x8e, 0x52, 0x2c), new(0x9c, 0x3a, 0x2c), ArtPalette.CandyLilac, 1f),
        new("shoggoth", "shoggot", 1, 6, new(0x44, 0x2c, 0x8e), new(0x32, 0x2a, 0x9a), new(0x6e, 0xe6, 0xc4), 1f),
        new("zhothar", "zhothar", 1, 6, new(0x26, 0x76, 0x4e), new(0x2c, 0x86, 0x3a), ArtPalette.StoneViolet, 1f),
        new("azathoth", "azathot", 1, 6, new(0x2a, 0x1e, 0x66), new(0x46, 0x1a, 0x6a), ArtPalette.CandyYellow, 1f),
    ];

    /// <summary>The cultists have no upgrades of their own, but one of the zombie's is theirs.</summary>
    private static readonly MonsterIconBlock Fanatics = new("fanatics", "fanatics", 0, 0, ArtPalette.StoneViolet, ArtPalette.StoneViolet, ArtPalette.CandyOrange, 0.8f);

    /// <summary>
    /// Whose levels open the zombie's later upgrades, in order: the cultists first, then each monster
    /// from the spider to Azathoth.
    /// </summary>
    private static readonly MonsterIconBlock[] CrossTargets = [Fanatics, .. Blocks.Where(b => b.Name is not ("minion" or "zombie"))];

    public static IEnumerable<IconEntry> Icons()
    {
        foreach (var block in Blocks)
        {
            for (var row = 1; row <= block.Count; row++)
            {
                var number = row;
                var owner = block;
                yield return new IconEntry("upgrade_" + block.Name + number.ToString("00", System.Globalization.CultureInfo.InvariantCulture), canvas => Draw(canvas, owner, number));
            }
        }
    }

    public static IconMark MarkOf(MonsterIconBlock block, int row) => (block.Name, row) switch
    {
        (_, 1) => IconMark.Plus,
        ("minion", >= 4) => IconMark.Level,
        ("zombie", >= 7) => IconMark.Cross,
        _ => IconMark.Double,
    };

    private static void Draw(SKCanvas canvas, MonsterIconBlock block, int row)
    {
        var tile = ArtKit.Lerp(block.TileFirst, block.TileLast, (row - 1f) / Math.Max(1, block.Count - 1));
        IconTile.DrawBack(canvas, tile, ArtKit.Shade(tile, 0.45f));
        IconTile.Clip(canvas);
        MonsterLikeness.Draw(canvas, block, block.Look, Figure, block.Keep);
        canvas.Restore();
        IconTile.DrawFront(canvas, tile);

        var corner = IconBadges.Corner;
        switch (MarkOf(block, row))
        {
            case IconMark.Plus:
                IconBadges.Plus(canvas, corner.X + 2f, corner.Y + 2f, 16f);
                break;
            case IconMark.Double:
                IconPips.Row(canvas, 20f + ((row - 2) * 5.6f), 106f, row - 1, 5.2f, ArtPalette.CandyYellow);
                IconBadges.Double(canvas, corner.X - 2f, corner.Y + 5f, 28f);
                break;
            case IconMark.Level:
                IconBadges.Level(canvas, corner.X + 2f, corner.Y, 16f, (row - 4) / 3, ((row - 4) % 3) + 1);
                break;
            case IconMark.Cross:
                CrossBadge(canvas, corner.X, corner.Y, 21f, CrossTarget(row));
                break;
        }
    }

    private static MonsterIconBlock CrossTarget(int row) => CrossTargets[Math.Clamp(row - 7, 0, CrossTargets.Length - 1)];

    private static void CrossBadge(SKCanvas canvas, float cx, float cy, float r, MonsterIconBlock other)
    {
        IconBadges.Disc(canvas, cx, cy, r, other.Accent, ArtKit.Shade(other.Accent, -0.55f));
        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(cx, cy, r - 1.5f);
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        var inner = r * 0.82f;
        MonsterLikeness.Draw(canvas, other, other.Look, new SKRect(cx - inner, cy - inner, cx + inner, cy + inner), 0.75f);
        canvas.Restore();
        using var line = ArtKit.Stroke(ArtPalette.Outline, 2.5f);
        canvas.DrawCircle(cx, cy, r, line);
    }
}
