using System.Globalization;
using System.Text;
using Raylib_cs;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// A recorded frame as text a person can read and a test can hold against a kept copy: one call a line, in
/// the order raylib was given them, each picture by its name rather than its GPU number. Rectangles are in
/// whole units (the view's inside it, the window's pixels outside it), so a quad moved by a unit shows while
/// the fractions that only shift a text edge's anti-aliasing do not; a picture drawn whole is written
/// "whole", as the size its texture went up at depends on the window and the levels kept, not on the frame.
/// </summary>
internal static class FrameListing
{
    public static string Write(FrameRecording frame, Func<Texture2D, string> nameOf)
    {
        var text = new StringBuilder();
        foreach (var step in frame.Steps)
        {
            text.Append(Line(step, nameOf)).Append('\n');
        }

        return text.ToString();
    }

    private static string Line(in FrameRecording.Step step, Func<Texture2D, string> nameOf) => step.Kind switch
    {
        FrameRecording.StepKind.Quad => "quad " + nameOf(step.Texture) + " " + Source(step.Texture, step.Source) + " -> " + Rect(step.Destination)
            + Turn(step) + " " + Tint(step.Tint),
        FrameRecording.StepKind.Fill => "fill " + Rect(step.Destination) + " " + Tint(step.Tint),
        FrameRecording.StepKind.Blend => "blend " + step.Blending,
        FrameRecording.StepKind.ViewBegun => Invariant($"view at {Whole(step.View.OffsetX)},{Whole(step.View.OffsetY)} x{step.View.Scale:0.0000}")
            + (step.Clipped ? " clipped" : " unclipped"),
        _ => "view ended",
    };

    private static string Source(Texture2D texture, Rectangle source)
    {
        if (source.X == 0f && source.Y == 0f && MathF.Abs(source.Width) == texture.Width && MathF.Abs(source.Height) == texture.Height)
        {
            return "whole" + (source.Width < 0f ? " mirrored" : "") + (source.Height < 0f ? " flipped" : "");
        }

        return "part " + Rect(source);
    }

    private static string Turn(in FrameRecording.Step step) =>
        step.Rotation == 0f && step.Origin == default ? "" : Invariant($" turned {Whole(step.Rotation)} about {Whole(step.Origin.X)},{Whole(step.Origin.Y)}");

    private static string Rect(Rectangle r) => Invariant($"{Whole(r.X)},{Whole(r.Y)} {Whole(r.Width)}x{Whole(r.Height)}");

    private static string Tint(Color c) => Invariant($"#{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}");

    /// <summary>To the nearest whole unit, halves away from zero, never "-0".</summary>
    private static int Whole(float value) => float.IsFinite(value) ? (int)MathF.Round(value, MidpointRounding.AwayFromZero) : int.MinValue;

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
