using System.Numerics;
using Raylib_cs;
using Zhothar.Desktop.Window;
using Zhothar.Platform.Input;

namespace Zhothar.Desktop.Input;

/// <summary>
/// Hands the mouse and keys to the game in view units: where the pointer is, whether the button is
/// held, and a click when the left button is let go over the view, or over the room beside it while the
/// game has panels standing there (<see cref="PointerInput.ClicksBesideView"/>), including the taps raylib's polled
/// state loses (<see cref="LostTaps"/>, fed by the system's own <see cref="IButtonSource"/>). Keys come from raylib's queue of presses, which keeps a key
/// tapped between two polls: Escape is the back key (it closes the top-most open panel); F11 and
/// Alt+Enter ask for fullscreen, which is the window's business.
/// </summary>
internal sealed class InputBridge : IDisposable
{
    private static readonly Vector2 Nowhere = new(-1f, -1f);

    private readonly IButtonSource? _raw = OpenSource();
    private readonly LostTaps _taps = new();
    private Vector2 _lastMouse = Nowhere;

    /// <summary>Whether the last <see cref="Update"/> saw the player do anything: the pointer moved, a
    /// button or the wheel, a key. The loop draws at a calmer rate after a while without it.</summary>
    public bool Stirred { get; private set; }

    /// <summary>Feeds this frame's input to <paramref name="pointer"/>; answers whether fullscreen was asked for.</summary>
    public bool Update(PointerInput pointer, Letterbox letterbox)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        var onWindow = Raylib.IsCursorOnScreen();
        var mouse = Raylib.GetMousePosition();
        var view = onWindow ? letterbox.ScreenToView(mouse) : Nowhere;
        var beside = pointer.ClicksBesideView;
        var onStage = onWindow && (beside ? letterbox.ContainsStage(view) : Letterbox.ContainsView(view));
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        var released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        Stirred = mouse != _lastMouse || down || released || Raylib.GetMouseWheelMove() != 0f
            || Raylib.IsMouseButtonDown(MouseButton.Right) || Raylib.IsMouseButtonDown(MouseButton.Middle);
        _lastMouse = mouse;
        pointer.Position = onStage ? view : Nowhere;
        pointer.IsDown = down;
        if (onStage && released)
        {
            pointer.QueueClick(view);
        }

        _raw?.Drain(_taps, new PointerFrame(true, onWindow && Raylib.IsWindowFocused(), mouse, Raylib.GetScreenHeight(), GameWindow.WindowUnitsPerPixel()));
        Stirred |= QueueLostTaps(_taps, down || released || Raylib.IsMouseButtonPressed(MouseButton.Left), letterbox, pointer) > 0;
        return ReadKeys(pointer);
    }

    /// <summary>While the window is minimised: nothing is fed to the game, but the button events are read
    /// so they do not pile up, and none of them counts as a tap.</summary>
    public void Idle(PointerInput pointer)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        pointer.Position = Nowhere;
        pointer.IsDown = false;
        Stirred = false;
        _raw?.Drain(_taps, new PointerFrame(false, false, Nowhere, 0f));
        _ = _taps.EndFrame(raylibShowedButton: false, default);
    }

    public void Dispose() => _raw?.Dispose();

    /// <summary>Ends the frame of <paramref name="taps"/> and queues the taps raylib never showed where a click counts: on the
    /// view, or in the room beside it while the game takes clicks there; answers how many it queued.</summary>
    internal static int QueueLostTaps(LostTaps taps, bool raylibShowedButton, Letterbox letterbox, PointerInput pointer)
    {
        var lost = taps.EndFrame(raylibShowedButton, letterbox, pointer.ClicksBesideView);
        for (var i = 0; i < lost; i++)
        {
            pointer.QueueClick(taps.Click(i));
        }

        return lost;
    }

    /// <summary>The system's own record of the button's presses; null where it offers none (raylib's taps alone then).</summary>
    private static IButtonSource? OpenSource() =>
        OperatingSystem.IsWindows() ? Win32WindowButtons.TryOpen()
        : OperatingSystem.IsMacOS() ? AppKitMouseMonitor.TryOpen()
        : X11RawButtons.TryOpen();

    private bool ReadKeys(PointerInput pointer)
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        var fullscreen = false;
        int key;
        while ((key = Raylib.GetKeyPressed()) != 0)
        {
            Stirred = true;
            switch ((KeyboardKey)key)
            {
                case KeyboardKey.Escape:
                    pointer.QueueBack();
                    break;
                case KeyboardKey.F11:
                    fullscreen = !fullscreen;
                    break;
                case KeyboardKey.LeftAlt or KeyboardKey.RightAlt:
                    // Alt tapped together with Enter may already be up again; its press is in the queue before Enter's.
                    alt = true;
                    break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter when alt:
                    fullscreen = !fullscreen;
                    break;
            }
        }

        return fullscreen;
    }
}
