using System.Numerics;
using System.Text;
using Raylib_cs;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;
using UiImage = Zhothar.Platform.UI.Image;

namespace Zhothar.Desktop.Diagnostics;

/// <summary>
/// Takes down what one frame's interface drew, for <c>--text-report</c>: every label's glyph quads
/// and every image, in draw order, in the window's pixels. Places are taken through the matrix raylib
/// draws with at that moment, so a canvas drawn at a scale of its own is measured as it shows. Only a
/// frame being measured pays for it (names, strings, painted plates); the others never reach it.
/// </summary>
internal sealed class TextMeasure
{
    /// <summary>A plate's pixel counts as opaque from this alpha on.</summary>
    private const byte OpaqueAlpha = 242;

    private readonly List<MeasuredLabel> _labels = [];
    private readonly List<GlyphBox> _glyphs = [];
    private readonly List<PanelCover> _covers = [];
    private readonly Dictionary<Sprite, RgbaImage> _painted = [];
    private int _order;

    public IReadOnlyList<MeasuredLabel> Labels => _labels;

    public IReadOnlyList<PanelCover> Covers => _covers;

    public List<MeasuredLine> Lines() => TextLines.From(_labels, _glyphs);

    public void BeginFrame()
    {
        _labels.Clear();
        _glyphs.Clear();
        _covers.Clear();
        _order = 0;
    }

    /// <summary>A label is drawn; answers its index for its glyphs.</summary>
    public int Label(TextLabel label)
    {
        _labels.Add(new MeasuredLabel(PathOf(label), label.Text, _order++));
        return _labels.Count - 1;
    }

    /// <summary>A glyph of label <paramref name="index"/>, its quad without the padding, in view units.</summary>
    public void Glyph(int index, int line, Rectangle quad) => _glyphs.Add(new GlyphBox(index, line, ToScreen(quad)));

    /// <summary>An image is drawn over <paramref name="destination"/> (view units) with <paramref name="alpha"/> as its tint's.</summary>
    public void Image(UiImage image, Rectangle destination, float alpha)
    {
        var rect = ToScreen(destination);
        var sprite = image.Sprite;
        Func<ScreenRect, bool> opaque = alpha < OpaqueAlpha / 255f
            ? static _ => false
            : sprite is null ? static _ => true : over => SpriteOpaqueOver(sprite, rect, over);
        _covers.Add(new PanelCover(rect, _order++, opaque));
    }

    /// <summary>Whether the sprite stretched over <paramref name="shown"/> has opaque pixels all over <paramref name="over"/>, sampled on a grid.</summary>
    private bool SpriteOpaqueOver(Sprite sprite, ScreenRect shown, ScreenRect over)
    {
        if (!_painted.TryGetValue(sprite, out var pixels))
        {
            pixels = sprite.Paint();
            _painted.Add(sprite, pixels);
        }

        const int Steps = 8;
        for (var i = 0; i <= Steps; i++)
        {
            for (var j = 0; j <= Steps; j++)
            {
                var x = over.X + (over.Width * i / Steps);
                var y = over.Y + (over.Height * j / Steps);
                var px = (int)Math.Clamp((x - shown.X) / shown.Width * pixels.Width, 0, pixels.Width - 1);
                var py = (int)Math.Clamp((y - shown.Y) / shown.Height * pixels.Height, 0, pixels.Height - 1);
                if (pixels.Pixels[(((py * pixels.Width) + px) * 4) + 3] < OpaqueAlpha)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static ScreenRect ToScreen(Rectangle view)
    {
        // raylib's matrices are laid out by rows of its own columns: the translation is M14 and M24.
        var m = Rlgl.GetMatrixModelview();
        var a = new Vector2((m.M11 * view.X) + (m.M12 * view.Y) + m.M14, (m.M21 * view.X) + (m.M22 * view.Y) + m.M24);
        var right = view.X + view.Width;
        var bottom = view.Y + view.Height;
        var b = new Vector2((m.M11 * right) + (m.M12 * bottom) + m.M14, (m.M21 * right) + (m.M22 * bottom) + m.M24);
        return new ScreenRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    private static string PathOf(TextLabel label)
    {
        var path = new StringBuilder(label.Owner.Name);
        for (var t = label.Transform.Parent; t is not null; t = t.Parent)
        {
            path.Insert(0, t.Owner.Name + "/");
        }

        return path.ToString();
    }
}
