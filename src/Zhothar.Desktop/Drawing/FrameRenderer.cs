using System.Numerics;
using Raylib_cs;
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
    /// <summary>The bars beside or above the view: darker than any scene, so the view's edge reads as the edge.</summary>
    private static readonly RlColor BarColor = new(7, 4, 11, 255);

    private readonly GameRuntime _runtime;
    private readonly BlendState _blend = new();
    private readonly TextureCache _textures;
    private readonly FontSet _fonts;
    private readonly TextRenderer _text;
    private readonly WorldRenderer _world;
    private readonly UiRenderer _ui;

    public FrameRenderer(GameRuntime runtime)
    {
        _runtime = runtime;
        _textures = new TextureCache(runtime.Log);
        _fonts = FontSet.Load(runtime.Log);
        _text = new TextRenderer(_fonts, _blend);
        _world = new WorldRenderer(_textures, _blend);
        _ui = new UiRenderer(_textures, _text, _blend);
    }

    /// <summary>Draws between BeginDrawing and EndDrawing.</summary>
    public void Draw(Letterbox letterbox)
    {
        Raylib.ClearBackground(BarColor);
        if (!(letterbox.Scale > 0f))
        {
            return;
        }

        Raylib.BeginScissorMode((int)letterbox.OffsetX, (int)letterbox.OffsetY, (int)MathF.Ceiling(letterbox.Width), (int)MathF.Ceiling(letterbox.Height));
        Raylib.BeginMode2D(new Camera2D(new Vector2(letterbox.OffsetX, letterbox.OffsetY), Vector2.Zero, 0f, letterbox.Scale));

        var camera = _world.FindCamera(_runtime);
        var background = camera?.Background ?? GameColor.Black;
        _blend.Premultiplied();
        Raylib.DrawRectangleRec(new Rectangle(0f, 0f, ViewSize.Width, ViewSize.Height), ColorBytes.Premultiplied(background.WithAlpha(1f)));
        if (camera is not null)
        {
            _world.Draw(_runtime, camera);
        }

        _ui.Draw(_runtime);
        _text.EndFrame();

        _blend.Reset();
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        _fonts.Dispose();
        _textures.Dispose();
    }
}
