using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Zhothar.Desktop.Fonts;
using Zhothar.Desktop.Native;
using Zhothar.Platform.Diagnostics;

namespace Zhothar.Desktop.Window;

/// <summary>
/// A small window that tells a player who started the game from a menu (and sees no terminal) why it
/// will not run, in the game's colours. It goes away at a click, a key, its close button, a signal,
/// or by itself after <see cref="ShownFor"/>.
/// </summary>
internal static class NoticeWindow
{
    public static readonly TimeSpan ShownFor = TimeSpan.FromSeconds(20);

    private const int Width = 560;
    private const int Height = 240;
    private const int Margin = 28;
    private const float TitleSize = 34f;
    private const float TextSize = 22f;

    private static readonly Color Night = new(7, 4, 11, 255);
    private static readonly Color Gold = new(242, 193, 78, 255);
    private static readonly Color Lilac = new(216, 196, 255, 255);

    /// <summary>Shows <paramref name="message"/> under <paramref name="title"/>; does nothing where no window can open.</summary>
    public static void Show(string title, string message, Log log, ShutdownSignals signals)
    {
        ArgumentNullException.ThrowIfNull(signals);
        if (DisplayProbe.WhyNoWindow(out _) is not null)
        {
            return;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, Height, GameWindow.Title);
        if (!Raylib.IsWindowReady())
        {
            return;
        }

        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(30);
            GameWindow.SetIcon();
            using var fonts = FontSet.StartLoading(log);
            var lines = Wrap(fonts.Regular, message, Width - (2 * Margin));
            var shown = Stopwatch.StartNew();
            while (!Raylib.WindowShouldClose() && !signals.Requested && shown.Elapsed < ShownFor
                && Raylib.GetKeyPressed() == 0 && !Raylib.IsMouseButtonReleased(MouseButton.Left))
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Night);

                // The glyphs' pictures are premultiplied, as the game draws them.
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                Raylib.DrawRectangleLinesEx(new Rectangle(6, 6, Width - 12, Height - 12), 3f, Gold);
                Raylib.DrawTextEx(fonts.Bold.Font, title, new Vector2(Margin, Margin), TitleSize, 1f, Gold);
                var y = Margin + TitleSize + 16f;
                foreach (var line in lines)
                {
                    Raylib.DrawTextEx(fonts.Regular.Font, line, new Vector2(Margin, y), TextSize, 1f, Lilac);
                    y += TextSize * 1.3f;
                }

                Raylib.EndBlendMode();
                Raylib.EndDrawing();
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>Breaks the text into lines that fit <paramref name="width"/> pixels, at spaces and slashes (long folder paths).</summary>
    private static List<string> Wrap(FontFace face, string text, float width)
    {
        var lines = new List<string>();
        var line = string.Empty;
        var word = string.Empty;
        foreach (var c in text + " ")
        {
            word += c;
            if (c is not (' ' or '/' or '\\'))
            {
                continue;
            }

            if (line.Length > 0 && Raylib.MeasureTextEx(face.Font, (line + word).TrimEnd(), TextSize, 1f).X > width)
            {
                lines.Add(line.TrimEnd());
                line = string.Empty;
            }

            line += word;
            word = string.Empty;
        }

        if (line.Trim().Length > 0)
        {
            lines.Add(line.TrimEnd());
        }

        return lines;
    }
}
