using System.Numerics;
using Raylib_cs;
using Zhothar.Art;
using Zhothar.Desktop.Diagnostics;
using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Desktop.Fonts;
using Zhothar.Desktop.Window;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;
using GameColor = Zhothar.Platform.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Draws one frame of the game's state into the letterboxed view: the bars, the camera's background,
/// the world and its particles, then the user interface. Owns the GPU side (textures and fonts), so it
/// must be made after the window opens and disposed before it closes.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>The bars beside or above the view: darker than any scene, so the view's edge reads as the
    /// edge. The wings beside the view fade into this same colour at their far edges.</summary>
    internal static readonly RlColor BarColor = new(7, 4, 11, 255);

    private readonly GameRuntime _runtime;
    private readonly DrawTally _tally = new();
    private readonly BlendState _blend;
    private readonly TextureCache _textures;
    private readonly FontSet _fonts;
    private readonly QuadBatcher _quads;
    private readonly TextRenderer _text;
    private readonly WorldRenderer _world;
    private readonly UiRenderer _ui;
    private readonly Sprite? _wing;
    private readonly StillLayer _still = new();
    private readonly StillLayerDecision _stillDecision = new();
    private readonly DrawingStateWarmUp _warmUp = new();

    /// <param name="prepainter">Pictures painted ahead on worker threads; null to paint each when first drawn.</param>
    /// <param name="fonts">Faces already being loaded (the renderer disposes them); null to start loading them now.</param>
    public FrameRenderer(GameRuntime runtime, SpritePrepainter? prepainter = null, FontSet? fonts = null)
    {
        _runtime = runtime;
        _textures = new TextureCache(runtime.Log, prepainter, runtime.Sprites.All);
        _fonts = fonts ?? FontSet.StartLoading(runtime.Log);
        _blend = new BlendState(_tally);
        _quads = new QuadBatcher(_blend, _tally, Choices);
        _text = new TextRenderer(_fonts, _quads, Choices);
        _world = new WorldRenderer(_textures, _blend, _tally);
        _ui = new UiRenderer(_textures, _text, _quads);
        _wing = runtime.Sprites.Find(SpriteNames.WindowWing);
    }

    /// <summary>Uploads painted-ahead pictures for at most <paramref name="budget"/> of this frame.</summary>
    public void UploadAhead(TimeSpan budget)
    {
        if (_warmUp.StepIsLong && Choices.StillLayer)
        {
            return;
        }

        _textures.ViewScale = GameWindow.CurrentLetterbox().Scale;
        _textures.UploadAhead(budget, _runtime.Components);
    }

    /// <summary>Draws between BeginDrawing and EndDrawing.</summary>
    public void Draw(Letterbox letterbox)
    {
        _tally.BeginFrame(letterbox);
        _textures.ViewScale = letterbox.Scale;
        _fonts.Outlines.ViewScale = letterbox.Scale;
        _textures.BeginFrame();
        if (!(letterbox.Scale > 0f))
        {
            ColourClear.Clear(BarColor);
            return;
        }

        var camera = _world.FindCamera(_runtime);
        if (camera is not null)
        {
            _world.Collect(_runtime);
        }

        var backdrop = camera is null ? null : _world.Backdrop(camera);
        var step = Choices.StillLayer ? _stillDecision.Next(StillKey(letterbox, camera, backdrop)) : StillLayerStep.Direct;
        if (step == StillLayerStep.Bake && !BakeStillLayer(letterbox, camera!, backdrop!))
        {
            _stillDecision.GiveUp();
            step = StillLayerStep.Direct;
        }

        if (step == StillLayerStep.Direct)
        {
            if (Choices.StillLayer)
            {
                _warmUp.Next(_still, Choices.BlitStillLayer);
            }

            ColourClear.Clear(BarColor);
            DrawWings(letterbox);
        }
        else
        {
            _still.Copy(_tally, Choices.BlitStillLayer);
        }

        BeginView(letterbox);
        _tally.ViewBegun(letterbox);

        _blend.Premultiplied();
        if (step == StillLayerStep.Direct && !(Choices.SkipHiddenBackground && camera is not null && _world.HidesView(camera)))
        {
            // The camera's background shows only where the world leaves gaps; under a backdrop that covers
            // the view it would be a whole view of pixels filled for nothing.
            var background = camera?.Background ?? GameColor.Black;
            var whole = new Rectangle(0f, 0f, ViewSize.Width, ViewSize.Height);
            var tint = ColorBytes.Premultiplied(background.WithAlpha(1f));
            _tally.Fill(whole, tint);
            Raylib.DrawRectangleRec(whole, tint);
        }

        if (camera is not null)
        {
            _world.Draw(camera, skipBackdrop: step != StillLayerStep.Direct);
        }

        _text.Foresee(_runtime.Components);
        Measure?.BeginFrame();
        _text.Measure = Measure;
        _ui.Measure = Measure;
        _ui.Draw(_runtime, letterbox, _tally);
        _text.EndFrame();

        _blend.Reset();
        EndView();
        _tally.ViewEnded();
    }

    /// <summary>The still layer's key this frame, or null when there is no layer to keep: no backdrop covers the view, or
    /// the window's pixels are not its units (a scaled display), where a copy 1:1 would not be the picture.</summary>
    private StillLayerKey? StillKey(Letterbox letterbox, Camera? camera, SpriteRenderer? backdrop)
    {
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        if (camera is null || backdrop is null || width != Raylib.GetScreenWidth() || height != Raylib.GetScreenHeight())
        {
            return null;
        }

        var wing = _wing is null || letterbox.OffsetX < 1f ? 0u : _textures.Get(_wing).Id;
        var tint = ColorBytes.Premultiplied(backdrop.FinalColor);
        var packed = (uint)tint.R | ((uint)tint.G << 8) | ((uint)tint.B << 16) | ((uint)tint.A << 24);
        return new StillLayerKey(width, height, letterbox, wing, _textures.Get(backdrop.Sprite!).Id, SpriteDrawing.Placement(backdrop, camera), packed);
    }

    /// <summary>Draws the bars, the wings and the backdrop into the still layer, as a direct frame draws them.</summary>
    private bool BakeStillLayer(Letterbox letterbox, Camera camera, SpriteRenderer backdrop)
    {
        if (!_still.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()))
        {
            _runtime.Log.Warning("The still layer's texture could not be made; every frame is drawn whole.");
            return false;
        }

        _still.BeginDrawingInto();
        ColourClear.Clear(BarColor);
        DrawWings(letterbox);
        BeginView(letterbox);
        _blend.Premultiplied();
        SpriteDrawing.Draw(backdrop, camera, _textures, _tally);
        _blend.Reset();
        EndView();
        _still.EndDrawingInto();
        return true;
    }

    /// <summary>From here on, drawing is in the view's units and stays inside the view; unclipped, it may cover the
    /// whole window (a canvas placed beside the view, drawn as a view of its own).</summary>
    internal static void BeginView(Letterbox letterbox, bool clipped = true)
    {
        if (clipped)
        {
            Raylib.BeginScissorMode((int)letterbox.OffsetX, (int)letterbox.OffsetY, (int)MathF.Ceiling(letterbox.Width), (int)MathF.Ceiling(letterbox.Height));
        }

        Raylib.BeginMode2D(new Camera2D(new Vector2(letterbox.OffsetX, letterbox.OffsetY), Vector2.Zero, 0f, letterbox.Scale));
    }

    /// <summary>Back to the window's pixels, the whole window drawn on.</summary>
    internal static void EndView()
    {
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
    }

    /// <summary>In a window wider than the game, the crypt's wall goes on beside the view, at the view's
    /// scale, mirrored on the left; past the wings the bar colour remains.</summary>
    private void DrawWings(Letterbox letterbox)
    {
        if (_wing is null || letterbox.OffsetX < 1f)
        {
            return;
        }

        var texture = _textures.Get(_wing);
        var width = _wing.Width * letterbox.Scale;
        var height = _wing.Height * letterbox.Scale;
        // The texture may hold the picture from a coarser level on (an interface picture's), so the source is its own size.
        var source = new Rectangle(0f, 0f, texture.Width, texture.Height);
        var mirrored = source with { Width = -texture.Width };
        _blend.Premultiplied();
        DrawWing(texture, source, new Rectangle(letterbox.OffsetX + letterbox.Width, letterbox.OffsetY, width, height));
        DrawWing(texture, mirrored, new Rectangle(letterbox.OffsetX - width, letterbox.OffsetY, width, height));
        _blend.Reset();
    }

    private void DrawWing(Texture2D texture, Rectangle source, Rectangle destination)
    {
        _tally.Quad(texture, source, destination, Vector2.Zero, 0f, RlColor.White);
        Raylib.DrawTexturePro(texture, source, destination, Vector2.Zero, 0f, RlColor.White);
    }

    /// <summary>Whether the text is drawn as it will stay (its faces and outlines uploaded), so a frame listed now is the
    /// one later frames of the same state draw.</summary>
    public bool Settled => _fonts.Settled;

    /// <summary>What a texture drawn shows, by name: a picture's, the text's, the still layer; for listings of a frame.</summary>
    public string NameOf(Texture2D texture) =>
        _textures.NameOf(texture.Id) ?? _fonts.NameOf(texture.Id)
        ?? (texture.Id == _still.TextureId ? "still layer" : texture.Id == Rlgl.GetTextureIdDefault() ? "white" : "texture " + texture.Id);

    /// <summary>Which savings the frames use; all of them unless the window benchmark switches one off to compare.</summary>
    public DrawingChoices Choices { get; } = new();

    /// <summary>Takes down the next frames' text and images while set (for <c>--text-report</c>); null for none.</summary>
    public TextMeasure? Measure { get; set; }

    /// <summary>What the last frame asked of raylib's batch: the renderer issues every draw, so it keeps the count.</summary>
    public DrawTally Tally => _tally;

    public void Dispose()
    {
        _fonts.Dispose();
        _warmUp.Dispose();
        _still.Dispose();
        _textures.Dispose();
    }
}
