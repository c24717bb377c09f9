using Zhothar.Managers;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.UI;
using Zhothar.UI;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>The tooltip of the top bar's buttons: a dark plate with one line, last in the HUD's canvas so
/// it lies over the bar, taking no clicks. Built once the video's button is in the bar.</summary>
internal static class TooltipBuilder
{
    /// <summary>Above the readable floor of the crypt's canvases at the wide window's scale.</summary>
    public const float FontSize = TextFloors.Crypt;

    public static TopButtonTooltip Build(Scene scene, UIManager ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var canvas = ui.Owner.Transform.Find("HudCanvas")?.Owner
            ?? throw new InvalidOperationException("The HUD has no 'HudCanvas' for the tooltip.");
        var plate = Image(canvas, "Tooltip", null, 540f, 0f, 400f, 76f);
        plate.Color = Palette.CryptNight.WithAlpha(0.92f);
        plate.RaycastTarget = false;
        var label = Label(plate.Owner, "TooltipText", 0f, 0f, 370f, 70f, FontSize, Palette.Lilac);
        label.OutlineWidth = 3f;

        var tooltip = plate.Owner.AddComponent<TopButtonTooltip>();
        tooltip.plate = plate;
        tooltip.label = label;
        tooltip.optionsButton = Find<Button>(canvas, "TopBar/MenuButton");
        tooltip.storeButton = Find<Button>(canvas, "TopBar/StoreButton");
        tooltip.videoButton = Find<Button>(canvas, "TopBar/AdButton");
        tooltip.videoPlace = tooltip.videoButton.GetComponent<Image>();
        return tooltip;
    }

    private static T Find<T>(SceneObject canvas, string path)
        where T : Component =>
        canvas.Transform.Find(path)?.Owner.GetComponent<T>()
        ?? throw new InvalidOperationException("The HUD has no '" + path + "' for the tooltip.");
}
