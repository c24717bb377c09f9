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
/// proportions at any window size. While nothing is offered, a line in the panel says what brings offers.
/// </summary>
internal static class StoreBuilder
{
    /// <summary>An entry's four lines (title, price, two of description) and the gap to the next.</summary>
    private const float EntrySpacing = InterfaceArt.StoreEntryHeight + 2f;

    /// <summary>The text column's middle and width, from past the icon's well to the plate's right end.</summary>
    private const float TextX = 62f;
    private const float TextWidth = 720f;

    /// <summary>The panel's frame on its canvas: from under the top bar nearly to the view's foot, so eight
    /// entries of four lines stand between its title band and its lower rim.</summary>
    internal static readonly ViewRect Frame = new(60f, 260f, 960f, InterfaceArt.StorePanelHeight);

    /// <summary>Heights from the panel's middle, for places given from its top edge.</summary>
    private static float Top(float fromTop) => fromTop - (Frame.Height / 2f);

    public static UpgradesStore Build(Scene scene, out ObjectPool entries)
    {
        var sprites = scene.Runtime.Sprites;
        var panel = PanelShell.Build<UpgradesStore>(scene, "StoreCanvas", DrawOrder.Canvases.Store, Frame.Centre, out var store, s => s._isOpen, s => s.Close());
        Image(panel, "Frame", sprites.Get(InterfaceSpriteNames.StorePanel), 0f, 0f, Frame.Width, Frame.Height);
        var title = Label(panel, "Title", 0f, Top(90f), 700f, 90f, 64f, Palette.CandyGold);
        title.Bold = true;
        title.OutlineWidth = 4f;
        title.Text = "Upgrades";

        var close = Image(panel, "CloseButton", sprites.Get(InterfaceSpriteNames.PopupClose), 440f, Top(50f), 110f, 110f);
        close.Owner.AddComponent<Button>().OnClick.Add(store.Close);
        close.Owner.AddComponent<ButtonClickSound>();

        // The first entry's top just under the title band (170 painted units), the last one clear of the rim.
        var list = Child(panel, "Entries", new Vector3(0f, Top(186f + (InterfaceArt.StoreEntryHeight / 2f)), 0f));
        list.AddComponent<VerticalStack>().Spacing = EntrySpacing;
        store.buttonsParent = list.Transform;

        // Where the first entries would stand; hidden until a build finds nothing to offer.
        var empty = Label(panel, "EmptyNote", 0f, Top(330f), 760f, 240f, 44f, Palette.Lilac);
        empty.WordWrap = true;
        empty.Text = UpgradesStore.EmptyNoteText;
        empty.Owner.SetActive(false);
        store.emptyNote = empty.Owner;

        entries = Child(scene.CreateObject("StoreEntryPool"), "Entries").AddComponent<ObjectPool>();
        entries.Size = 8;
        entries.Build = copy => Entry(copy, sprites.Get(InterfaceSpriteNames.StoreEntry));
        return store;
    }

    private static void Entry(SceneObject copy, Platform.Rendering.Sprite plate)
    {
        var image = copy.AddComponent<Image>();
        image.Sprite = plate;
        image.Size = new Vector2(880f, InterfaceArt.StoreEntryHeight);
        copy.AddComponent<Button>();
        var entry = copy.AddComponent<UpgradeButton>();

        // Right of the icon, one line each: the title, the price under it (a late price in full needs the
        // whole width: beside the title it would run into it), then the description over two lines.
        entry.icon = Image(copy, "Icon", null, -365f, 0f, 112f, 112f);
        entry.icon.RaycastTarget = false;
        entry.txtName = Label(copy, "Name", TextX, -58f, TextWidth, 46f, 42f, Palette.CandyGold);
        entry.txtName.Alignment = TextAlignment.Left;
        entry.txtName.Bold = true;
        entry.txtName.ShrinkToFit = true;
        entry.txtName.MinFontSize = TextFloors.PanelSmallPrint;
        entry.txtCost = Label(copy, "Cost", TextX, -14f, TextWidth, 44f, TextFloors.Panel, entry.nOkColor);
        entry.txtCost.Alignment = TextAlignment.Left;
        entry.txtCost.Bold = true;
        entry.txtCost.ShrinkToFit = true;
        entry.txtCost.MinFontSize = TextFloors.PanelSmallPrint;
        entry.txtDesc = Label(copy, "Description", TextX, 40f, TextWidth, 84f, TextFloors.PanelSmallPrint, Palette.Lilac);
        entry.txtDesc.Alignment = TextAlignment.Left;
        entry.txtDesc.WordWrap = true;
    }
}
