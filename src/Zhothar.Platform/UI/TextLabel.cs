using Zhothar.Platform.Rendering;

namespace Zhothar.Platform.UI;

/// <summary>
/// A line of text in the element's rectangle, with the rich-text tags of <see cref="RichText"/>.
/// The text lives in a buffer the label owns: <see cref="SetText(ReadOnlySpan{char})"/> copies only
/// when the text really changed and bumps <see cref="Version"/>, so the host re-lays-out a label only
/// then and a counter rewritten every frame allocates nothing.
/// </summary>
public sealed class TextLabel : UiElement
{
    private char[] _buffer = new char[32];
    private int _length;
    private string? _text = string.Empty;

    public TextLabel() => RaycastTarget = false;

    /// <summary>Height of the characters in view units.</summary>
    public float FontSize { get; set; } = 48f;

    public Color Color { get; set; } = Color.White;

    public bool Bold { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    /// <summary>Break the text into lines at spaces to fit the element's width.</summary>
    public bool WordWrap { get; set; }

    /// <summary>Draw the text smaller when it is wider than the element, so it never spills out.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The smallest size <see cref="ShrinkToFit"/> may draw the text at, in view units; 0 for no
    /// floor. A text a little too wide at it (up to a quarter) is drawn with narrower glyphs, as high;
    /// one wider still breaks onto more lines at its spaces instead, so the box should leave room for them.</summary>
    public float MinFontSize { get; set; }

    /// <summary>A dark rim around the glyphs, in view units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = new(0.05f, 0.02f, 0.08f, 0.9f);

    /// <summary>Counts the changes of the text.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<char> TextSpan => _buffer.AsSpan(0, _length);

    /// <summary>The text as a string; made (once per change) only when asked for.</summary>
    public string Text
    {
        get => _text ??= new string(TextSpan);
        set => SetText(value.AsSpan());
    }

    /// <summary>Replaces the text; answers whether it changed.</summary>
    public bool SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(TextSpan))
        {
            return false;
        }

        if (text.Length > _buffer.Length)
        {
            _buffer = new char[Math.Max(text.Length, _buffer.Length * 2)];
        }

        text.CopyTo(_buffer);
        _length = text.Length;
        _text = null;
        Version++;
        return true;
    }
}
