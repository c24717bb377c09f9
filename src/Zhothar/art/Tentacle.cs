using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// A soft tapering tentacle that curls harder towards its tip. Built once as a spine of points,
/// then outlined, filled and dotted with little suckers.
/// </summary>
internal sealed class Tentacle : IDisposable
{
    private const int Steps = 48;

    private readonly SKPoint[] _spine = new SKPoint[Steps + 1];
    private readonly SKPoint[] _normals = new SKPoint[Steps + 1];
    private readonly float[] _widths = new float[Steps + 1];

    /// <param name="baseX">Where the tentacle grows from.</param>
    /// <param name="baseY">Where the tentacle grows from.</param>
    /// <param name="angleDegrees">Its heading at the base (0 is right, -90 is up the screen).</param>
    /// <param name="length">Length along its spine.</param>
    /// <param name="baseWidth">Thickness at the base.</param>
    /// <param name="curlDegrees">How much it turns in total; positive curls clockwise on screen.</param>
    /// <param name="curlPower">Higher keeps the tentacle straighter for longer and curls only its tip.</param>
    public Tentacle(float baseX, float baseY, float angleDegrees, float length, float baseWidth, float curlDegrees, float curlPower = 2f)
    {
        var x = baseX;
        var y = baseY;
        var step = length / Steps;
        for (var i = 0; i <= Steps; i++)
        {
            var t = i / (float)Steps;
            var heading = (angleDegrees + (curlDegrees * ((MathF.Pow(t, curlPower) * 0.85f) + (t * 0.15f)))) * MathF.PI / 180f;
            _spine[i] = new SKPoint(x, y);
            _normals[i] = new SKPoint(-MathF.Sin(heading), MathF.Cos(heading));
            _widths[i] = (baseWidth * 0.5f * MathF.Pow(1f - t, 0.85f)) + (baseWidth * 0.035f);
            x += MathF.Cos(heading) * step;
            y += MathF.Sin(heading) * step;
        }

        Path = BuildOutline();
    }

    public SKPath Path { get; }

    public void Draw(SKCanvas canvas, SKColor body, SKColor belly, SKColor outline, float outlineWidth)
    {
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.45f), outlineWidth * 2.5f))
        {
            canvas.Save();
            canvas.Translate(outlineWidth * 1.5f, outlineWidth * 2.5f);
            canvas.DrawPath(Path, shadow);
            canvas.Restore();
        }

        var bounds = Path.Bounds;
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(bounds.Left, bounds.Top),
            new SKPoint(bounds.Right, bounds.Bottom),
            [ArtKit.Shade(body, 0.18f), body, ArtKit.Shade(body, -0.35f)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(Path, fill);
        }

        DrawSuckers(canvas, belly, outline);

        using var line = ArtKit.Stroke(outline, outlineWidth);
        canvas.DrawPath(Path, line);
    }

    public void Dispose() => Path.Dispose();

    /// <summary>Only the shape, in one flat colour (for silhouettes in the dark).</summary>
    public void DrawSilhouette(SKCanvas canvas, SKPaint paint) => canvas.DrawPath(Path, paint);

    public void DrawSuckers(SKCanvas canvas, SKColor belly, SKColor outline)
    {
        using var fill = ArtKit.Fill(belly);
        using var rim = ArtKit.Stroke(outline.WithAlpha((byte)(outline.Alpha * 0.6f)), 1f);
        for (var i = 4; i < Steps - 6; i += 4)
        {
            var w = _widths[i];
            var p = _spine[i];
            var n = _normals[i];
            var r = w * 0.32f;
            var cx = p.X + (n.X * w * 0.5f);
            var cy = p.Y + (n.Y * w * 0.5f);
            canvas.DrawCircle(cx, cy, r, fill);
            canvas.DrawCircle(cx, cy, r, rim);
        }
    }

    private SKPath BuildOutline()
    {
        var path = new SKPath();
        path.MoveTo(Side(0, 1f));
        for (var i = 1; i <= Steps; i++)
        {
            path.LineTo(Side(i, 1f));
        }

        for (var i = Steps; i >= 0; i--)
        {
            path.LineTo(Side(i, -1f));
        }

        path.Close();
        return path;
    }

    private SKPoint Side(int i, float sign) =>
        new(_spine[i].X + (_normals[i].X * _widths[i] * sign), _spine[i].Y + (_normals[i].Y * _widths[i] * sign));
}
