using System.Numerics;
using Zhothar.Art;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Pooling;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.UI;
using Zhothar.UI;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>
/// The upgrades store: a tall panel with its title, a close button and up to eight entries stacked
/// under it, and the pool the entries are lent from. Eight entries always fit: the view keeps its
/// proportions at any window size.
/// </summary>
internal static class StoreBuilder
{
    private const float EntrySpacing = 160f;

    /// <summary>The panel's frame on its canvas.</summary>
    internal static readonly ViewRect Frame = new(60f, 260f, 960f, 1500f);

    public static UpgradesStore Build(Scene scene, out ObjectPool entries)
    {
        var sprites = scene.Runtime.Sprites;
        var panel = PanelShell.Build<UpgradesStore>(scene, "StoreCanvas", DrawOrder.Canvases.Store, Frame.Centre, out var store, s => s._isOpen, s => s.Close());
        Image(panel, "Frame", sprites.Get(InterfaceSpriteNames.StorePanel), 0f, 0f, Frame.Width, Frame.Height);
        var title = Label(panel, "Title", 0f, -660f, 700f, 90f, 64f, Palette.CandyGold);
        title.Bold = true;
        title.OutlineWidth = 4f;
        title.Text = "Upgrades";

        var close = Image(panel, "CloseButton", sprites.Get(InterfaceSpriteNames.PopupClose), 440f, -700f, 110f, 110f);
        close.Owner.AddComponent<Button>().OnClick.Add(store.Close);
        close.Owner.AddComponent<ButtonClickSound>();

        var list = Child(panel, "Entries", new Vector3(0f, -530f, 0f));
        list.AddComponent<VerticalStack>().Spacing = EntrySpacing;
        store.buttonsParent = list.Transform;

        entries = Child(scene.CreateObject("StoreEntryPool"), "Entries").AddComponent<ObjectPool>();
        entries.Size = 8;
        entries.Build = copy => Entry(copy, sprites.Get(InterfaceSpriteNames.StoreEntry));
        return store;
    }

    private static void Entry(SceneObject copy, Platform.Rendering.Sprite plate)
    {
        var image = copy.AddComponent<Image>();
        image.Sprite = plate;
        image.Size = new Vector2(880f, 150f);
        copy.AddComponent<Button>();
        var entry = copy.AddComponent<UpgradeButton>();

        entry.icon = Image(copy, "Icon", null, -365f, 0f, 112f, 112f);
        entry.icon.RaycastTarget = false;
        entry.txtName = Label(copy, "Name", -40f, -40f, 480f, 56f, 38f, Palette.CandyGold);
        entry.txtName.Alignment = TextAlignment.Left;
        entry.txtName.Bold = true;
        entry.txtName.ShrinkToFit = true;
        entry.txtCost = Label(copy, "Cost", 300f, -40f, 220f, 56f, 32f, entry.nOkColor);
        entry.txtCost.Alignment = TextAlignment.Right;
        entry.txtCost.Bold = true;
        entry.txtCost.ShrinkToFit = true;
        entry.txtDesc = Label(copy, "Description", 60f, 30f, 700f, 76f, 27f, Palette.Lilac);
        entry.txtDesc.Alignment = TextAlignment.Left;
        entry.txtDesc.WordWrap = true;
    }
}
