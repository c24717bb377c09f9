using Zhothar.Platform.Animation;

namespace Zhothar.Scenes;

/// <summary>
/// The HUD's three layouts: "INGAME" shows everything; "IMMERSIVE" (a menu or a chest on screen) and
/// "MONSTER" (a close-up) fade out the monsters' buy buttons and tuck away the side buttons, leaving
/// the candy counter. Hidden parts are switched off at the end, so they cannot be clicked.
/// </summary>
public static class HudAnimations
{
    public const string MenuButton = "HudCanvas/TopBar/MenuButton";
    public const string StoreButton = "HudCanvas/TopBar/StoreButton";
    public const string MonsterButtons = "MonsterButtons";

    private const float Length = 0.3f;

    public static AnimatorController Controller()
    {
        var inGame = new AnimationClip("INGAME", Length)
            .Track(MonsterButtons, AnimatedProperty.Active, (0f, 1f))
            .Track(MonsterButtons, AnimatedProperty.Alpha, (0f, 0f), (Length, 1f))
            .Track(MenuButton, AnimatedProperty.Active, (0f, 1f))
            .Track(MenuButton, AnimatedProperty.Scale, (0f, 0.6f), (Length, 1f))
            .Track(StoreButton, AnimatedProperty.Active, (0f, 1f))
            .Track(StoreButton, AnimatedProperty.Scale, (0f, 0.6f), (Length, 1f));

        return new AnimatorController("INGAME")
            .State("INGAME", inGame)
            .State("IMMERSIVE", Hide("IMMERSIVE"))
            .State("MONSTER", Hide("MONSTER"))
            .Trigger("INGAME", "INGAME")
            .Trigger("IMMERSIVE", "IMMERSIVE")
            .Trigger("MONSTER", "MONSTER");
    }

    private static AnimationClip Hide(string name) => new AnimationClip(name, Length)
        .Track(MonsterButtons, AnimatedProperty.Alpha, (0f, 1f), (Length, 0f))
        .Track(MonsterButtons, AnimatedProperty.Active, (0f, 1f), (Length, 0f))
        .Track(MenuButton, AnimatedProperty.Scale, (0f, 1f), (Length, 0.6f))
        .Track(MenuButton, AnimatedProperty.Active, (0f, 1f), (Length, 0f))
        .Track(StoreButton, AnimatedProperty.Scale, (0f, 1f), (Length, 0.6f))
        .Track(StoreButton, AnimatedProperty.Active, (0f, 1f), (Length, 0f));
}
