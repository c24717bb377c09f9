namespace Zhothar.Utils;

/// <summary>The tone of the bonus banner: the colour of its title, its picture and its sound.</summary>
public enum BonusEffect
{
    GOOD = 0,
    NULL = 1,
    BAD = 2,
}
