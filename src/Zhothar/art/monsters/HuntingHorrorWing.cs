using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// One bat wing of the hunting horror, in the head's units (the head is about two across): an arm
/// from the shoulder to a clawed wrist, long fingers fanning out of it and a pink membrane
/// scalloped between their tips.
/// </summary>
internal sealed class HuntingHorrorWing : IDisposable
{
    private readonly SKPoint _shoulder;
    private readonly SKPoint _wrist;
    private readonly SKPoint[] _tips;
    private readonly float _side;

    /// <param name="side">-1 for the left wing, 1 for the right one.</param>
    /// <param name="span">How far the wing reaches; it grows with every look.</param>
    /// <param name="fingers">How many fingers hold the membrane open.</param>
    public HuntingHorrorWing(float side, float span, int fingers)
    {
        _side = side;
        _shoulder = new SKPoint(0.6f * side, 0.3f);
        _wrist = new SKPoint(side * (0.65f + (0.46f * span)), -0.45f - (0.56f * span));
        _tips = new SKPoint[fingers];
        for (var i = 0; i < fingers; i++)
        {
            var t = i / (float)(fingers - 1);
            var angle = -84f + (128f * t);
            var length = span * (0.42f + (0.5f * MathF.Sin(MathF.PI * (0.25f + (0.6f * t)))));
            var tip = ArtKit.Polar(0f, 0f, length, angle);
            _tips[i] = new SKPoint(_wrist.X + (tip.X * side), _wrist.Y + tip.Y);
        }

        Membrane = BuildMembrane();
    }

    public SKPath Membrane { get; }

    public void Draw(SKCanvas canvas, SKColor bone, float line)
    {
        var b = Membrane.Bounds;
        using (var shader = SKShader.CreateRadialGradient(
            _wrist,
            Math.Max(b.Width, b.Height),
            [ArtPalette.CandyRose, ArtPalette.CandyPink, ArtKit.Shade(ArtPalette.CandyPink, -0.35f)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(Membrane, fill);
        }

        // The membrane is thin: the shoulder side sits in the body's shade.
        canvas.Save();
        canvas.ClipPath(Membrane, SKClipOperation.Intersect, true);
        ArtKit.Glow(canvas, _shoulder.X, _shoulder.Y + 0.3f, 1.6f, ArtKit.Shade(bone, -0.3f), 0.6f);
        canvas.Restore();
        RimLight.Draw(canvas, Membrane, ArtPalette.CandyRose, _side * 0.12f, 0.12f, 0.9f);
        ArtKit.Outline(canvas, Membrane, line);

        // Soft folds of membrane along each finger, then the fingers, bowing a little outwards.
        canvas.Save();
        canvas.ClipPath(Membrane, SKClipOperation.Intersect, true);
        using (var fold = ArtKit.Blurred(ArtKit.Alpha(ArtKit.Shade(ArtPalette.CandyPink, -0.45f), 0.45f), line * 1.6f, SKPaintStyle.Stroke, line * 3f))
        {
            foreach (var tip in _tips)
            {
                using var finger = Finger(tip);
                canvas.Save();
                canvas.Translate(_side * line * 1.4f, line * 1.8f);
                canvas.DrawPath(finger, fold);
                canvas.Restore();
            }
        }

        canvas.Restore();
        using (var fingerLine = ArtKit.Stroke(ArtPalette.Outline, line * 2.3f))
        using (var fingerFill = ArtKit.Stroke(bone, line * 1.05f))
        {
            foreach (var tip in _tips)
            {
                using var finger = Finger(tip);
                canvas.DrawPath(finger, fingerLine);
                canvas.DrawPath(finger, fingerFill);
            }
        }

        using (var arm = new SKPath())
        {
            arm.MoveTo(_shoulder);
            arm.QuadTo(_shoulder.X + (_side * 0.2f), _wrist.Y + 0.1f, _wrist.X, _wrist.Y);
            using var armLine = ArtKit.Stroke(ArtPalette.Outline, line * 4.6f);
            using var armFill = ArtKit.Stroke(bone, line * 3f);
            canvas.DrawPath(arm, armLine);
            canvas.DrawPath(arm, armFill);
        }

        // A little hooked claw on the wrist.
        using (var claw = new SKPath())
        {
            claw.MoveTo(_wrist.X - (_side * 0.12f), _wrist.Y);
            claw.QuadTo(_wrist.X - (_side * 0.05f), _wrist.Y - 0.34f, _wrist.X - (_side * 0.22f), _wrist.Y - 0.38f);
            claw.QuadTo(_wrist.X + (_side * 0.02f), _wrist.Y - 0.3f, _wrist.X + (_side * 0.1f), _wrist.Y);
            claw.Close();
            using var clawFill = ArtKit.Fill(ArtPalette.CandyMint);
            canvas.DrawPath(claw, clawFill);
            ArtKit.Outline(canvas, claw, line * 0.8f);
        }

        using var knuckle = ArtKit.Fill(ArtKit.Shade(bone, 0.25f));
        canvas.DrawCircle(_wrist, line * 2.2f, knuckle);
    }

    /// <summary>Spots of the membrane between two fingers, where the later looks grow extra eyes.</summary>
    public SKPoint Between(int finger, float reach)
    {
        var a = _tips[Math.Clamp(finger, 0, _tips.Length - 2)];
        var b = _tips[Math.Clamp(finger + 1, 1, _tips.Length - 1)];
        var mid = new SKPoint((a.X + b.X) / 2f, (a.Y + b.Y) / 2f);
        return new SKPoint(_wrist.X + ((mid.X - _wrist.X) * reach), _wrist.Y + ((mid.Y - _wrist.Y) * reach));
    }

    public int Fingers => _tips.Length;

    public void Dispose() => Membrane.Dispose();

    private SKPath BuildMembrane()
    {
        var path = new SKPath();
        var attach = new SKPoint(0.5f * _side, 0.85f);
        path.MoveTo(_shoulder);
        path.QuadTo(_shoulder.X + (_side * 0.2f), _wrist.Y + 0.1f, _wrist.X, _wrist.Y);
        path.LineTo(_tips[0]);
        for (var i = 1; i < _tips.Length; i++)
        {
            path.QuadTo(Toward(Mid(_tips[i - 1], _tips[i]), _wrist, 0.34f), _tips[i]);
        }

        path.QuadTo(Toward(Mid(_tips[^1], attach), _wrist, 0.3f), attach);
        path.Close();
        return path;
    }

    private SKPath Finger(SKPoint tip)
    {
        var path = new SKPath();
        var mid = Mid(_wrist, tip);
        var dx = tip.X - _wrist.X;
        var dy = tip.Y - _wrist.Y;
        path.MoveTo(_wrist);
        path.QuadTo(mid.X - (dy * 0.08f * _side), mid.Y + (dx * 0.08f * _side), tip.X, tip.Y);
        return path;
    }

    private static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2f, (a.Y + b.Y) / 2f);

    private static SKPoint Toward(SKPoint from, SKPoint to, float t) => new(from.X + ((to.X - from.X) * t), from.Y + ((to.Y - from.Y) * t));
}
