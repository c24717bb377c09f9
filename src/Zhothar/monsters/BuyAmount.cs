namespace Zhothar.UI;

/// <summary>How many levels one press of the popup's Level Up buys: one, up to ten, or as many as
/// the candies reach. Each level is still its own purchase at its own price.</summary>
public enum BuyAmount
{
    One,
    Ten,
    Max,
}
