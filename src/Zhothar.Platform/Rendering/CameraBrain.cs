using System.Numerics;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;

namespace Zhothar.Platform.Rendering;

/// <summary>
/// Drives the main camera from virtual cameras. Which one is live follows the state of an animation
/// controller (a state named after each camera, as a camera rig does); a change of live camera is
/// blended over <see cref="BlendSeconds"/> with an ease in and out, from wherever the view was.
/// </summary>
public sealed class CameraBrain : Component
{
    private readonly List<(string State, VirtualCamera Camera)> _cameras = [];
    private VirtualCamera? _live;
    private Vector2 _fromCentre;
    private float _fromSize;
    private float _blend = 1f;

    /// <summary>The animator whose current state picks the live camera.</summary>
    public Animator? StateSource { get; set; }

    public float BlendSeconds { get; set; } = 0.8f;

    public VirtualCamera? Live => _live;

    /// <summary>True while a blend between two cameras is under way.</summary>
    public bool IsBlending => _blend < 1f;

    public void Map(string state, VirtualCamera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        _cameras.Add((state, camera));
    }

    protected internal override void OnFrame()
    {
        var camera = GetComponent<Camera>();
        if (camera is null)
        {
            return;
        }

        var wanted = Pick();
        if (wanted is null)
        {
            return;
        }

        if (!ReferenceEquals(wanted, _live))
        {
            var first = _live is null;
            _live = wanted;
            var p = camera.Transform.Position;
            _fromCentre = new Vector2(p.X, p.Y);
            _fromSize = camera.OrthographicSize;
            _blend = first ? 1f : 0f;
        }

        if (_blend < 1f)
        {
            _blend = BlendSeconds > 0f ? MathF.Min(1f, _blend + (Clock.FrameTime / BlendSeconds)) : 1f;
        }

        var t = _blend * _blend * (3f - (2f * _blend));
        var centre = Vector2.Lerp(_fromCentre, _live.Centre, t);
        camera.Transform.Position = new Vector3(centre, camera.Transform.Position.Z);
        camera.OrthographicSize = _fromSize + ((_live.OrthographicSize - _fromSize) * t);
    }

    private VirtualCamera? Pick()
    {
        var state = StateSource?.CurrentState;
        foreach (var (name, camera) in _cameras)
        {
            if (name == state)
            {
                return camera;
            }
        }

        return _cameras.Count > 0 ? _cameras[0].Camera : null;
    }
}
