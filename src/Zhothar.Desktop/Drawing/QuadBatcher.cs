using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// The interface's quads, held back and drawn grouped by texture and blending. raylib starts a draw call
/// at every change of texture and flushes its whole batch at every change of blending; drawn in the
/// interface's own order, a store entry alone (its plate, its icon, its outlined labels) changed texture
/// five times. Grouped, the store's frame changes texture far less often (the counts: bench/measurements.md;
/// software GL hardly notices, a hardware driver spends CPU time on every draw call). A quad joins
/// the last group of its texture and blending only if no quad drawn after that group touches it, so the
/// pixels it covers see every quad in the same order as before, and the picture is exactly the same.
/// Quads come in runs (those of one texture and blending in a row: a label's outline, its glyphs), and a
/// run moves as one, tested by the rectangle around it.
/// </summary>
internal sealed class QuadBatcher
{
    /// <summary>How near two rectangles may come, in view units, and still count as apart: well inside a pixel
    /// at any window size, so rounding in the transform can never make two quads share one.</summary>
    private const float Apart = 0.5f;

    /// <summary>Where a quad whose rectangle is not a number (or not finite) might land.</summary>
    private static readonly Rectangle Everywhere = new(-1e30f, -1e30f, 2e30f, 2e30f);

    private readonly BlendState _blend;
    private readonly DrawTally _tally;
    private readonly DrawingChoices _choices;
    private readonly Action<Quad, BlendMode>? _drawn;
    private Quad[] _quads = new Quad[256];
    private Run[] _runs = new Run[64];
    private Group[] _groups = new Group[32];
    private int _quadCount;
    private int _runCount;
    private int _groupCount;

    /// <param name="choices">Whether quads are grouped (<see cref="DrawingChoices.GroupInterfaceQuads"/>); when not, each is
    /// drawn as it comes, in the interface's order.</param>
    public QuadBatcher(BlendState blend, DrawTally tally, DrawingChoices choices)
    {
        _blend = blend;
        _tally = tally;
        _choices = choices;
    }

    /// <summary>A batcher that hands each quad, in the order it would be drawn, to <paramref name="drawn"/> instead of
    /// raylib: for tests, which have no window.</summary>
    internal QuadBatcher(Action<Quad, BlendMode> drawn, DrawingChoices choices)
        : this(new BlendState(new DrawTally()), new DrawTally(), choices)
    {
        _drawn = drawn;
    }

    /// <summary>Adds a picture's quad, drawn as raylib's <c>DrawTexturePro</c> draws it unturned; nothing for a texture
    /// that could not be made.</summary>
    public void Add(Texture2D texture, Rectangle source, Rectangle destination, RlColor tint, BlendMode blending)
    {
        if (texture.Id != 0)
        {
            Add(new Quad(texture, source, destination, tint, IsFill: false), blending);
        }
    }

    /// <summary>Adds a plain fill of the rectangle, drawn as raylib's <c>DrawRectangleRec</c> draws it.</summary>
    public void AddFill(Rectangle destination, RlColor tint, BlendMode blending) =>
        Add(new Quad(new Texture2D { Id = Rlgl.GetTextureIdDefault() }, default, destination, tint, IsFill: true), blending);

    /// <summary>Draws every quad held, group by group, and empties the batcher.</summary>
    public void Draw()
    {
        if (_runCount > 0)
        {
            Place(_runCount - 1);
        }

        for (var g = 0; g < _groupCount; g++)
        {
            ref readonly var group = ref _groups[g];
            for (var r = group.FirstRun; r >= 0; r = _runs[r].Next)
            {
                ref readonly var run = ref _runs[r];
                for (var q = run.FirstQuad; q < run.FirstQuad + run.QuadCount; q++)
                {
                    DrawNow(in _quads[q], group.Key.Blending);
                }
            }
        }

        _quadCount = 0;
        _runCount = 0;
        _groupCount = 0;
    }

    private void Add(in Quad quad, BlendMode blending)
    {
        var key = new Key(quad.Texture.Id, blending);
        if (!_choices.GroupInterfaceQuads)
        {
            DrawNow(in quad, blending);
            return;
        }

        if (_runCount == 0 || _runs[_runCount - 1].Key != key)
        {
            StartRun(key);
        }

        if (_quadCount == _quads.Length)
        {
            Array.Resize(ref _quads, _quads.Length * 2);
        }

        _quads[_quadCount++] = quad;
        var d = quad.Destination;
        var covered = float.IsFinite(d.X + d.Y + d.Width + d.Height)
            ? new Rectangle(MathF.Min(d.X, d.X + d.Width), MathF.Min(d.Y, d.Y + d.Height), MathF.Abs(d.Width), MathF.Abs(d.Height))
            : Everywhere;
        ref var last = ref _runs[_runCount - 1];
        last.QuadCount++;
        last.Bounds = last.QuadCount == 1 ? covered : Union(last.Bounds, covered);
    }

    /// <summary>Places the run before, whose bounds are now final, into a group, and opens a new run.</summary>
    private void StartRun(Key key)
    {
        if (_runCount > 0)
        {
            Place(_runCount - 1);
        }

        if (_runCount == _runs.Length)
        {
            Array.Resize(ref _runs, _runs.Length * 2);
        }

        _runs[_runCount++] = new Run { Key = key, FirstQuad = _quadCount, Next = -1, Group = -1 };
    }

    /// <summary>Puts the run into the last group of its key that no later group's quads overlap it after, or a new
    /// group at the end.</summary>
    private void Place(int run)
    {
        ref var placed = ref _runs[run];
        if (placed.Group >= 0)
        {
            return;
        }

        for (var g = _groupCount - 1; g >= 0; g--)
        {
            ref var group = ref _groups[g];
            if (group.Key == placed.Key)
            {
                _runs[group.LastRun].Next = run;
                group.LastRun = run;
                group.Bounds = Union(group.Bounds, placed.Bounds);
                placed.Group = g;
                return;
            }

            if (Overlap(group.Bounds, placed.Bounds) && AnyRunOverlaps(group, placed.Bounds))
            {
                break;
            }
        }

        if (_groupCount == _groups.Length)
        {
            Array.Resize(ref _groups, _groups.Length * 2);
        }

        placed.Group = _groupCount;
        _groups[_groupCount++] = new Group { Key = placed.Key, FirstRun = run, LastRun = run, Bounds = placed.Bounds };
    }

    private bool AnyRunOverlaps(in Group group, Rectangle bounds)
    {
        for (var r = group.FirstRun; r >= 0; r = _runs[r].Next)
        {
            if (Overlap(_runs[r].Bounds, bounds))
            {
                return true;
            }
        }

        return false;
    }

    private void DrawNow(in Quad quad, BlendMode blending)
    {
        if (_drawn is not null)
        {
            _drawn(quad, blending);
            return;
        }

        _blend.Use(blending);
        if (quad.IsFill)
        {
            _tally.Fill(quad.Destination, quad.Tint);
            Raylib.DrawRectangleRec(quad.Destination, quad.Tint);
        }
        else
        {
            _tally.Quad(quad.Texture, quad.Source, quad.Destination, Vector2.Zero, 0f, quad.Tint);
            Raylib.DrawTexturePro(quad.Texture, quad.Source, quad.Destination, Vector2.Zero, 0f, quad.Tint);
        }
    }

    /// <summary>Whether two rectangles come nearer than <see cref="Apart"/>.</summary>
    private static bool Overlap(Rectangle a, Rectangle b) =>
        !(a.X - Apart >= b.X + b.Width || b.X - Apart >= a.X + a.Width || a.Y - Apart >= b.Y + b.Height || b.Y - Apart >= a.Y + a.Height);

    private static Rectangle Union(Rectangle a, Rectangle b)
    {
        var left = MathF.Min(a.X, b.X);
        var top = MathF.Min(a.Y, b.Y);
        return new Rectangle(left, top, MathF.Max(a.X + a.Width, b.X + b.Width) - left, MathF.Max(a.Y + a.Height, b.Y + b.Height) - top);
    }

    private readonly record struct Key(uint Texture, BlendMode Blending);

    internal readonly record struct Quad(Texture2D Texture, Rectangle Source, Rectangle Destination, RlColor Tint, bool IsFill);

    /// <summary>Quads in a row of one key, <see cref="FirstQuad"/> on; the next run of its group, or -1.</summary>
    private struct Run
    {
        public Key Key;
        public int FirstQuad;
        public int QuadCount;
        public Rectangle Bounds;
        public int Next;
        public int Group;
    }

    /// <summary>Runs drawn together, in the order they came, from <see cref="FirstRun"/> along their links.</summary>
    private struct Group
    {
        public Key Key;
        public int FirstRun;
        public int LastRun;
        public Rectangle Bounds;
    }
}
