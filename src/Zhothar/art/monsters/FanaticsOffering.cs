namespace Zhothar.Art;

/// <summary>What a cultist carries before it: a candle, a lollipop, or a big wrapped sweet held up high.</summary>
internal enum FanaticsOffering
{
    None,
    Candle,
    Lollipop,
    Sweet,
}
