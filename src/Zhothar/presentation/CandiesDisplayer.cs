using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;
using Zhothar.UI;

/// <summary>One floating label of candies earned or spent; it rises, fades and goes back to its pool.</summary>
public sealed class CandiesDisplayer : Component
{
    private Animator? _animator;
    public TextLabel? candies;
    public Color positiveColor = Color.FromHex(0xFFE27A);
    public Color negativeColor = Color.FromHex(0xFF6F8A);

    protected override void OnCreated() => _animator = GetComponent<Animator>();

    public void SetInfos(double amount)
    {
        if (candies is not null)
        {
            candies.Color = amount < 0 ? negativeColor : positiveColor;
        }

        NumberText.WriteCandies(candies, default, amount, "n0", " Candies");
        _animator?.SetTrigger("FLOAT");
    }

    /// <summary>The end of the floating animation: the label goes back to its pool.</summary>
    public void OnDisapeared() => Owner.SetActive(false);
}
