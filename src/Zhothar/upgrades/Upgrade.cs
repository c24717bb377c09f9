namespace Zhothar.Model;

/// <summary>One upgrade of the catalogue: its title (a look-up key), its price and whether it is owned.</summary>
public sealed class Upgrade
{
    public int id;
    public string title = "";
    public double price;
    public bool bought;
}
