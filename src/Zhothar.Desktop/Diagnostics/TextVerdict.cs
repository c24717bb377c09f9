namespace Zhothar.Desktop.Diagnostics;

/// <summary>What <see cref="TextCheck"/> found in a frame: the visible lines drawn under the floor, the
/// pairs of labels whose visible lines overlap, and the lines left out as hidden under a panel.</summary>
internal sealed record TextVerdict(
    IReadOnlyList<MeasuredLine> Visible,
    IReadOnlyList<MeasuredLine> TooSmall,
    IReadOnlyList<(MeasuredLine First, MeasuredLine Second)> Overlaps,
    IReadOnlyList<MeasuredLine> Hidden)
{
    public bool Passed => TooSmall.Count == 0 && Overlaps.Count == 0;
}
