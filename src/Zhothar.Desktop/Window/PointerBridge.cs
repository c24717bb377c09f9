using System.Numerics;
using Raylib_cs;
using Zhothar.Platform.Input;

namespace Zhothar.Desktop.Window;

/// <summary>Hands the mouse to the game in view units: where it is, whether the button is held, and a
/// click when the left button is let go over the view. Escape is the back key: it closes the
/// top-most open panel.</summary>
internal static class PointerBridge
{
    private static readonly Vector2 Nowhere = new(-1f, -1f);

    public static void Update(PointerInput pointer, Letterbox letterbox)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        var view = Raylib.IsCursorOnScreen() ? letterbox.ScreenToView(Raylib.GetMousePosition()) : Nowhere;
        var overView = Letterbox.ContainsView(view);
        pointer.Position = overView ? view : Nowhere;
        pointer.IsDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (overView && Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            pointer.QueueClick(view);
        }

        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
        {
            pointer.QueueBack();
        }
    }
}
