using Zhothar.Art;
using Zhothar.Platform.Runtime;

namespace Zhothar.Scenes;

/// <summary>Registers the game's sprites, its sounds and its three scenes on a runtime.</summary>
public static class GameScenes
{
    public static void Register(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        GameArt.Register(runtime.Sprites);
        SoundArt.Register(runtime.Clips);
        runtime.Scenes.Register(BootScene.Name, BootScene.Build);
        runtime.Scenes.Register(GameScene.Name, GameScene.Build);
        runtime.Scenes.Register(CryptScene.Name, CryptScene.Build);
    }
}
