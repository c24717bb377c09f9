namespace Zhothar.Platform.Rendering;

/// <summary>A colour shared by every renderer that uses the material: change it once, all of them change.</summary>
public sealed class Material
{
    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; }

    public Color Color { get; set; }

    public override string ToString() => Name;
}
