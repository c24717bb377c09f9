using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// Switches between the main view and the monster close-up through the camera rig's animation
/// controller; the main camera's brain follows the rig's state and blends between the two.
/// </summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    private Animator? _animator;
    public VirtualCamera? _monsterCam;

    /// <summary>The view of the whole crypt.</summary>
    public VirtualCamera? mainCam;

    protected override void OnFirstFrame()
    {
        _animator = GetComponent<Animator>();
        var brain = Runtime.FindComponent<CameraBrain>();
        if (brain is not null && _animator is not null && mainCam is not null && _monsterCam is not null)
        {
            brain.StateSource = _animator;
            brain.Map("MAIN", mainCam);
            brain.Map("MONSTER", _monsterCam);
        }
    }

    public void SetTarget(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (_monsterCam is null)
        {
            return;
        }

        _monsterCam.LookAt = target.Transform;
        _monsterCam.Follow = target.Transform;
    }

    public void SetState(CameraState state)
    {
        switch (state)
        {
            case CameraState.MONSTER:
                _animator?.SetTrigger("MONSTER");
                break;
            case CameraState.MAIN:
                _animator?.SetTrigger("MAIN");
                break;
        }
    }
}
