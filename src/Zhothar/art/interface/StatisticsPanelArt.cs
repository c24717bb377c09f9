using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The statistics: the panel family's tall frame with one sunken plate per figure.</summary>
internal static class StatisticsPanelArt
{
    /// <summary>Where the title band ends, in the panel's pixels from the top.</summary>
    public const float BandBottom = 170f;

    /// <summary>The plates' first top and last bottom, in the panel's pixels from the top.</summary>
    public const float PlatesTop = 225f;
    public const float PlatesBottom = 1430f;

    public const float PlateGap = 12f;

    /// <summary>One plate per figure the statistics show.</summary>
    public static int Rows => UI.StatisticsRows.All.Count;

    public static void Draw(SKCanvas canvas, int width, int height, int rows)
    {
        var body = InterfacePanel.Draw(canvas, width, height, BandBottom, 0x57a7u);
        StatPlates.Draw(canvas, new SKRect(body.Left + 36f, PlatesTop, body.Right - 36f, PlatesBottom), rows, PlateGap);
    }

    /// <summary>The middle of plate <paramref name="index"/> of <paramref name="rows"/>, in the panel's pixels from the top.</summary>
    public static float RowCentre(int index, int rows)
    {
        var height = (PlatesBottom - PlatesTop - (PlateGap * (rows - 1))) / rows;
        return PlatesTop + (index * (height + PlateGap)) + (height / 2f);
    }
}
