namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Whether this frame copies the still layer, draws it again, or draws its content the usual way. Drawing
/// into the layer and copying it costs more than drawing directly once, so a picture that changes every frame
/// (a camera on its way, a window being dragged larger) is drawn directly, and the layer is drawn only once the
/// same picture has been asked for two frames running.
/// </summary>
internal sealed class StillLayerDecision
{
    private StillLayerKey? _lastFrame;
    private StillLayerKey? _drawn;
    private bool _unusable;

    /// <param name="now">This frame's key, or null when there is no still layer to draw (no backdrop covers the view,
    /// or the window's pixels are not its units).</param>
    public StillLayerStep Next(StillLayerKey? now)
    {
        var last = _lastFrame;
        _lastFrame = now;
        if (_unusable || now is not { } key)
        {
            return StillLayerStep.Direct;
        }

        if (_drawn == key)
        {
            return StillLayerStep.Reuse;
        }

        if (last == key)
        {
            _drawn = key;
            return StillLayerStep.Bake;
        }

        return StillLayerStep.Direct;
    }

    /// <summary>The layer's texture could not be made: from now on every frame is drawn directly.</summary>
    public void GiveUp()
    {
        _unusable = true;
        _drawn = null;
    }
}
