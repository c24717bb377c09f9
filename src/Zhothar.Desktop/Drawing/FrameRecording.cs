using System.Numerics;
using Raylib_cs;
using Zhothar.Desktop.Window;
using RlColor = Raylib_cs.Color;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// One frame's drawing as raylib was asked for it: every quad and fill with its texture, rectangles and
/// tint, every change of blending, and where the view began and ended. Drawn again without the game
/// (<see cref="Replay"/>), it is the frame's content alone: the window benchmark holds the game's frame
/// against it to tell what the pictures cost from what the game's own code does. The frame's textures
/// must still be uploaded when it is replayed.
/// </summary>
internal sealed class FrameRecording
{
    private readonly List<Step> _steps = [];

    /// <summary>How many calls the frame made.</summary>
    public int Count => _steps.Count;

    /// <summary>The calls in the order they were made (<see cref="FrameListing"/> writes them out).</summary>
    internal IReadOnlyList<Step> Steps => _steps;

    /// <summary>Draws the frame again, between BeginDrawing and EndDrawing, call for call.</summary>
    public void Replay()
    {
        Raylib.ClearBackground(FrameRenderer.BarColor);
        foreach (var step in _steps)
        {
            switch (step.Kind)
            {
                case StepKind.Quad:
                    Raylib.DrawTexturePro(step.Texture, step.Source, step.Destination, step.Origin, step.Rotation, step.Tint);
                    break;
                case StepKind.Fill:
                    Raylib.DrawRectangleRec(step.Destination, step.Tint);
                    break;
                case StepKind.Blend:
                    Raylib.BeginBlendMode(step.Blending);
                    break;
                case StepKind.ViewBegun:
                    FrameRenderer.BeginView(step.View, step.Clipped);
                    break;
                case StepKind.ViewEnded:
                    FrameRenderer.EndView();
                    break;
            }
        }
    }

    internal void Clear() => _steps.Clear();

    internal void Quad(Texture2D texture, Rectangle source, Rectangle destination, Vector2 origin, float rotation, RlColor tint) =>
        _steps.Add(new Step(StepKind.Quad) { Texture = texture, Source = source, Destination = destination, Origin = origin, Rotation = rotation, Tint = tint });

    internal void Fill(Rectangle destination, RlColor tint) => _steps.Add(new Step(StepKind.Fill) { Destination = destination, Tint = tint });

    internal void Blend(BlendMode blending) => _steps.Add(new Step(StepKind.Blend) { Blending = blending });

    internal void ViewBegun(Letterbox view, bool clipped) => _steps.Add(new Step(StepKind.ViewBegun) { View = view, Clipped = clipped });

    internal void ViewEnded() => _steps.Add(new Step(StepKind.ViewEnded));

    internal enum StepKind
    {
        Quad,
        Fill,
        Blend,
        ViewBegun,
        ViewEnded,
    }

    internal readonly record struct Step(StepKind Kind)
    {
        public Texture2D Texture { get; init; }

        public Rectangle Source { get; init; }

        public Rectangle Destination { get; init; }

        public Vector2 Origin { get; init; }

        public float Rotation { get; init; }

        public RlColor Tint { get; init; }

        public BlendMode Blending { get; init; }

        public Letterbox View { get; init; }

        public bool Clipped { get; init; }
    }
}
