using Zhothar.Art;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.UI;
using Zhothar.UI;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>
/// The notice that progress is not being saved: a plate across the foot of the view, under the
/// front row's buy buttons and clear of the machine, on a canvas of its own above the HUD, the
/// chest banner and the panels (under the loading covers and the video). It takes no clicks.
/// </summary>
internal static class SaveNoticeBuilder
{
    /// <summary>The plate's centre: its top edge stays below the lowest buy buttons (about y 1770).</summary>
    private const float CentreX = 540f;
    private const float CentreY = 1786f;
    private const float Width = 1000f;
    private const float Height = InterfaceArt.SaveTroublePlateHeight;

    /// <summary>The text starts after the plate's eye and keeps off its right end.</summary>
    private const float TextLeft = -375f;
    private const float TextRight = 470f;

    public static SaveTroubleNotice Build(Scene scene)
    {
        var root = Canvas(scene, "SaveNoticeCanvas", DrawOrder.Canvases.SaveNotice);
        var notice = root.AddComponent<SaveTroubleNotice>();
        var plate = Image(root, "SaveNotice", Sprite(scene, InterfaceSpriteNames.SaveTroublePlate), CentreX, CentreY, Width, Height);
        plate.RaycastTarget = false;

        var textX = (TextLeft + TextRight) / 2f;
        var textWidth = TextRight - TextLeft;
        var headline = Label(plate.Owner, "SaveNoticeHeadline", textX, -84f, textWidth, 56f, TextFloors.Crypt, Palette.SpentRose);
        headline.Bold = true;
        headline.Alignment = TextAlignment.Left;
        headline.OutlineWidth = 3f;

        // A long path and its reason take up to three lines at a readable size, never cut nor shrunk.
        var detail = Label(plate.Owner, "SaveNoticeDetail", textX, 30f, textWidth, 160f, TextFloors.Crypt, Palette.Lilac);
        detail.Alignment = TextAlignment.Left;
        detail.WordWrap = true;
        detail.OutlineWidth = 2f;

        notice.plate = plate.Owner;
        notice.headline = headline;
        notice.detail = detail;
        plate.Owner.SetActive(false);
        return notice;
    }
}
