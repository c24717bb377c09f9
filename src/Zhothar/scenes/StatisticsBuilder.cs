using System.Numerics;
using Zhothar.Art;
using Zhothar.Platform.Input;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.UI;
using Zhothar.UI;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>The statistics panel: a tall panel over the options, its title, a close button and one
/// plate per figure, the caption on the left and the figure on the right.</summary>
internal static class StatisticsBuilder
{
    /// <summary>The panel's middle in the view and its size, as the store's.</summary>
    private static readonly Vector2 Centre = new(540f, 990f);
    private static readonly Vector2 Size = new(960f, 1500f);

    /// <summary>The panel's frame on its canvas.</summary>
    internal static readonly ViewRect Frame = new(Centre.X - (Size.X / 2f), Centre.Y - (Size.Y / 2f), Size.X, Size.Y);

    /// <summary>Captions begin past the beads at the plates' left ends.</summary>
    private static readonly FigureRowLayout RowLayout = new(-150f, 440f, TextFloors.Panel, 185f, 420f, 42f);

    public static StatisticsPanel Build(Scene scene)
    {
        var sprites = scene.Runtime.Sprites;
        // Above the options (30), which it is opened from and which it leaves open under it.
        var panel = PanelShell.Build<StatisticsPanel>(scene, "StatisticsCanvas", DrawOrder.Canvases.Statistics, Centre, out var statistics, s => s.IsDisplayed, s => s.Close());
        Image(panel, MenuBuilder.Dim, null, 0f, 0f, 2400f, 3200f).Color = Palette.CryptNight.WithAlpha(0.5f);
        Image(panel, "Frame", sprites.Get(InterfaceSpriteNames.StatisticsPanel), 0f, 0f, Size.X, Size.Y);
        var title = Label(panel, "Title", 0f, Top(100f), 700f, 90f, 64f, Palette.CandyGold);
        title.Bold = true;
        title.OutlineWidth = 4f;
        title.Text = "Statistics";

        var close = Image(panel, "CloseButton", sprites.Get(InterfaceSpriteNames.PopupClose), 440f, Top(50f), 110f, 110f);
        close.Owner.AddComponent<Button>().OnClick.Add(statistics.Close);
        close.Owner.AddComponent<ButtonClickSound>();

        var rows = StatisticsRows.All;
        for (var i = 0; i < rows.Count; i++)
        {
            statistics.figures[i] = Row(panel, i, rows[i].Caption);
        }

        return statistics;
    }

    /// <summary>A height in the panel's pixels from its top, as a position from its middle.</summary>
    private static float Top(float pixels) => pixels - (Size.Y / 2f);

    private static TextLabel Row(SceneObject panel, int index, string caption) =>
        FigureRow(panel, caption, Top(StatisticsPanelArt.RowCentre(index, StatisticsRows.All.Count)), RowLayout);
}
