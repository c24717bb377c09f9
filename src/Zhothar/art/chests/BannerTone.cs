using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The colours of one kind of message banner: its plaque, its ribbon and the light it gives off.</summary>
internal sealed record BannerTone(SKColor FaceTop, SKColor FaceBottom, SKColor Ribbon, SKColor Accent, SKColor Glow)
{
    /// <summary>Good news: sickly green and gold.</summary>
    public static BannerTone Good { get; } = new(new SKColor(0x1e, 0x5c, 0x3e), new SKColor(0x0b, 0x26, 0x1c), new SKColor(0x2c, 0xa8, 0x5e), ArtPalette.Eldritch, ArtPalette.Eldritch);

    /// <summary>Bad news: dark crimson going to violet.</summary>
    public static BannerTone Bad { get; } = new(new SKColor(0x62, 0x14, 0x2e), new SKColor(0x26, 0x0a, 0x2e), new SKColor(0x5e, 0x2c, 0x8c), new SKColor(0xff, 0x4a, 0x78), new SKColor(0xc0, 0x20, 0x50));

    /// <summary>Neither: lilac and teal.</summary>
    public static BannerTone Neutral { get; } = new(new SKColor(0x4c, 0x38, 0x80), new SKColor(0x22, 0x16, 0x42), new SKColor(0x24, 0x8e, 0x94), ArtPalette.CandyTeal, ArtPalette.CandyLilac);
}
