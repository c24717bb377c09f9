using Zhothar.Desktop.Audio;
using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Platform.Rendering;
using Zhothar.Desktop.Fonts;
using Zhothar.Desktop.Settings;
using Zhothar.Hosting;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Runtime;

namespace Zhothar.Desktop.Window;

/// <summary>What a window's run has before its window: the settings read, and the fonts and the game's boot
/// under way on workers (neither when <see cref="NoDisplay"/> says why no window can open).</summary>
internal sealed record WindowStart(
    GameSettings Settings,
    Log HostLog,
    string? SettingsPath,
    SettingsFile DesktopSettings,
    WindowPlacement? Saved,
    string? NoDisplay,
    FontSet? Fonts,
    Task<(GameRuntime? Runtime, SoundDevice? Sound, SpritePrepainter? Prepainter)>? Booting);
