using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The shoggoth's jelly: a mound with a spreading puddle at its foot and round bubbles swelling out
/// of its surface, all merged into one shape. It shimmers mint and teal with a film of candy colours.
/// </summary>
internal sealed class ShoggothBody : IDisposable
{
    private static readonly SKColor Jelly = new(0x6e, 0xe6, 0xc4);
    private static readonly SKColor JellyDeep = new(0x1e, 0x8e, 0x96);

    private readonly List<(SKPoint Centre, float Radius)> _bubbles = [];
    private readonly float _cx;
    private readonly float _baseY;
    private readonly float _height;

    public ShoggothBody(float cx, float baseY, float width, float height, int stage)
    {
        _cx = cx;
        _baseY = baseY;
        _height = height;
        var half = width / 2f;
        var top = baseY - (height * 0.9f);

        Path = new SKPath();
        var core = half * 0.86f;
        var crown = baseY - (height * 0.8f);
        Path.MoveTo(cx - core, baseY);
        Path.CubicTo(cx - core, baseY - (height * 0.5f), cx - (core * 0.55f), crown, cx, crown);
        Path.CubicTo(cx + (core * 0.55f), crown, cx + core, baseY - (height * 0.5f), cx + core, baseY);
        Path.Close();
        Path.AddOval(new SKRect(cx - (half * 1.12f), baseY - (height * 0.12f), cx + (half * 1.12f), baseY + (height * 0.03f)));

        // Bubbles swell out along the outline, bigger near the foot, smaller on top.
        var random = new ArtRandom(0x5b0bu);
        var count = 8 + stage;
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.5f) / count;
            var along = Outline(t, half, top);
            var r = height * random.Range(0.11f, 0.19f) * (1f - (0.35f * MathF.Sin(MathF.PI * t)));
            var inward = new SKPoint(cx - along.X, baseY - (height * 0.4f) - along.Y);
            var length = Math.Max(1f, inward.Length);
            var centre = new SKPoint(along.X + (inward.X / length * r * 0.55f), along.Y + (inward.Y / length * r * 0.55f));
            _bubbles.Add((centre, r));
            using var circle = new SKPath();
            circle.AddCircle(centre.X, centre.Y, r);
            using var merged = Path.Op(circle, SKPathOp.Union);
            if (merged is not null)
            {
                Path.Reset();
                Path.AddPath(merged);
            }
        }

        // Nothing hangs below the floor line but the puddle's lip.
        using var floor = new SKPath();
        floor.AddRect(new SKRect(cx - width, baseY + (height * 0.03f), cx + width, baseY + height));
        using var cut = Path.Op(floor, SKPathOp.Difference);
        if (cut is not null)
        {
            Path.Reset();
            Path.AddPath(cut);
        }
    }

    public SKPath Path { get; }

    public void Paint(SKCanvas canvas, int stage)
    {
        var b = Path.Bounds;
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.4f), 4f))
        {
            canvas.Save();
            canvas.Translate(3f, 4f);
            canvas.DrawPath(Path, shadow);
            canvas.Restore();
        }

        ArtKit.FillLit(canvas, Path, Jelly, 0.35f, 0.45f);

        canvas.Save();
        canvas.ClipPath(Path, SKClipOperation.Intersect, true);

        // A thin film of candy colours swirls over the jelly, like oil on a bubble.
        using (var shader = SKShader.CreateSweepGradient(
            new SKPoint(_cx - (b.Width * 0.15f), _baseY - (_height * 0.6f)),
            [ArtPalette.CandyRose, ArtPalette.CandyLilac, ArtPalette.CandyTeal, ArtPalette.CandyMint, ArtPalette.CandyYellow, ArtPalette.CandyRose]))
        using (var film = new SKPaint { IsAntialias = true, Shader = shader, Color = ArtKit.Alpha(SKColors.White, 0.24f) })
        {
            canvas.DrawRect(b, film);
        }

        // Deeper teal pools in the jelly's lower right, away from the light.
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(b.Left, b.Top),
            new SKPoint(b.Right, b.Bottom),
            [ArtKit.Alpha(JellyDeep, 0f), ArtKit.Alpha(JellyDeep, 0f), ArtKit.Alpha(JellyDeep, 0.55f)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var deep = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRect(b, deep);
        }

        PaintBubbleShading(canvas);
        PaintInnerBubbles(canvas, stage);
        canvas.Restore();

        RimLight.Draw(canvas, Path, SKColors.White, 3f, 3f, 0.55f);
        RimLight.Draw(canvas, Path, ArtPalette.CandyLilac, -2.5f, -2f, 0.5f);
        ArtKit.Outline(canvas, Path, 2.2f);
    }

    /// <summary>Where on the shoggoth the eyes and mouths can sit, as the bubbles' centres and sizes.</summary>
    public IReadOnlyList<(SKPoint Centre, float Radius)> Bubbles => _bubbles;

    public bool Holds(float x, float y, float r) =>
        Path.Contains(x - r, y) && Path.Contains(x + r, y) && Path.Contains(x, y - r) && Path.Contains(x, y + r);

    public void Dispose() => Path.Dispose();

    private SKPoint Outline(float t, float half, float top)
    {
        // Up the left flank, over the crown and down the right, along the mound's curve.
        var angle = MathF.PI * (1f - t);
        var x = _cx + (MathF.Cos(angle) * half * 0.95f);
        var lift = MathF.Pow(MathF.Sin(angle), 0.8f);
        var y = _baseY - (_height * 0.08f) - ((_baseY - (_height * 0.08f) - top) * lift);
        return new SKPoint(x, y);
    }

    private void PaintBubbleShading(SKCanvas canvas)
    {
        // Each swelling has its own shine and a shaded underside, so they read as separate bubbles.
        using var under = ArtKit.Blurred(ArtKit.Alpha(JellyDeep, 0.6f), 2.5f, SKPaintStyle.Stroke, 3.5f);
        foreach (var (c, r) in _bubbles)
        {
            canvas.DrawArc(new SKRect(c.X - (r * 0.86f), c.Y - (r * 0.86f), c.X + (r * 0.86f), c.Y + (r * 0.86f)), 10f, 120f, false, under);
            ArtKit.Glow(canvas, c.X - (r * 0.4f), c.Y - (r * 0.45f), r * 0.55f, SKColors.White, 0.45f);
        }
    }

    private void PaintInnerBubbles(SKCanvas canvas, int stage)
    {
        var random = new ArtRandom(0xb0bbu);
        var b = Path.Bounds;
        using var ring = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.55f), 1.1f);
        using var dot = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.85f));
        for (var i = 0; i < 8 + (stage * 3); i++)
        {
            var x = random.Range(b.Left, b.Right);
            var y = random.Range(b.Top, b.Bottom);
            var r = random.Range(1.5f, 3.5f + stage);
            canvas.DrawCircle(x, y, r, ring);
            canvas.DrawCircle(x - (r * 0.35f), y - (r * 0.35f), Math.Max(0.6f, r * 0.22f), dot);
        }
    }
}
