using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// How a button's state shows on everything it holds: a little brighter under the pointer, darker and
/// pressed in a touch while held, grey and faded when it cannot be used.
/// </summary>
internal readonly record struct ButtonLook(float Brighten, float Darken, float Grey, float AlphaFactor, float Scale)
{
    public static readonly ButtonLook None = new(0f, 1f, 0f, 1f, 1f);

    public static ButtonLook For(ButtonState state) => state switch
    {
        ButtonState.Hovered => new ButtonLook(0.18f, 1f, 0f, 1f, 1f),
        ButtonState.Pressed => new ButtonLook(0f, 0.78f, 0f, 1f, 0.95f),
        ButtonState.Disabled => new ButtonLook(0f, 0.8f, 0.85f, 0.7f, 1f),
        _ => None,
    };

    public Color Apply(Color c)
    {
        var r = c.R + ((1f - c.R) * Brighten);
        var g = c.G + ((1f - c.G) * Brighten);
        var b = c.B + ((1f - c.B) * Brighten);
        var luminance = (0.299f * r) + (0.587f * g) + (0.114f * b);
        r += (luminance - r) * Grey;
        g += (luminance - g) * Grey;
        b += (luminance - b) * Grey;
        return new Color(r * Darken, g * Darken, b * Darken, c.A * AlphaFactor);
    }

    /// <summary>The rectangle shrunk (or grown) about <paramref name="anchorX"/>, <paramref name="anchorY"/> by <see cref="Scale"/>.</summary>
    public ViewRect ScaleAbout(ViewRect rect, float anchorX, float anchorY) =>
        Scale == 1f
            ? rect
            : new ViewRect(anchorX + ((rect.X - anchorX) * Scale), anchorY + ((rect.Y - anchorY) * Scale), rect.Width * Scale, rect.Height * Scale);
}
