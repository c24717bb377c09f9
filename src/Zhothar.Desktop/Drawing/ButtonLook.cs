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

    /// <summary>The colour of a picture or fill under the button. Brightening is not a tint (a white tint is as
    /// bright as a tint gets): pictures get it as an added glow of <see cref="Brighten"/>.</summary>
    public Color Apply(Color c)
    {
        var luminance = (0.299f * c.R) + (0.587f * c.G) + (0.114f * c.B);
        var r = c.R + ((luminance - c.R) * Grey);
        var g = c.G + ((luminance - c.G) * Grey);
        var b = c.B + ((luminance - c.B) * Grey);
        return new Color(r * Darken, g * Darken, b * Darken, c.A * AlphaFactor);
    }

    /// <summary>The colour of text under the button: as <see cref="Apply"/>, brightened towards white.</summary>
    public Color ApplyToText(Color c)
    {
        var lifted = new Color(c.R + ((1f - c.R) * Brighten), c.G + ((1f - c.G) * Brighten), c.B + ((1f - c.B) * Brighten), c.A);
        return Apply(lifted);
    }

    /// <summary>The rectangle shrunk (or grown) about <paramref name="anchorX"/>, <paramref name="anchorY"/> by <see cref="Scale"/>.</summary>
    public ViewRect ScaleAbout(ViewRect rect, float anchorX, float anchorY) =>
        Scale == 1f
            ? rect
            : new ViewRect(anchorX + ((rect.X - anchorX) * Scale), anchorY + ((rect.Y - anchorY) * Scale), rect.Width * Scale, rect.Height * Scale);
}
