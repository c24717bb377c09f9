namespace Zhothar.Utils;

/// <summary>
/// Seconds summed frame by frame in double precision for a field the save keeps in single precision.
/// Summed in single precision, a frame of a ten-thousandth of a second is less than half the float's
/// step from 2,048 s on and the sum stops there (below, it drifts by up to a fifth). The field
/// stays what the game and the save read: it is set from the sum every frame, and whenever it holds
/// anything but what was last written there (a save loaded, a timer reset), the sum starts again from it.
/// </summary>
public struct FrameTimeSum
{
    private double _sum;
    private float _written;

    /// <summary>Adds <paramref name="seconds"/> to <paramref name="field"/> and answers the new value.</summary>
    public float Add(ref float field, float seconds)
    {
        // Equals, not ==: a field that is not a number stays one, as a float sum would keep it.
        if (!field.Equals(_written))
        {
            _sum = field;
        }

        _sum += seconds;
        field = (float)_sum;
        _written = field;
        return field;
    }
}
