using System.Numerics;
using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>
/// The camera rig: a view of the whole crypt and a close-up that frames the selected monster in the
/// upper part of the screen, above the details popup. The rig's state ("MAIN" or "MONSTER") picks
/// the live one; the main camera's brain blends between them.
/// </summary>
internal static class CameraRigBuilder
{
    /// <summary>The close-up shows 3.6 world units above and below its centre...</summary>
    private const float CloseUpHalfHeight = 3.6f;

    /// <summary>...centred this far below the monster's feet, so the monster stands above the popup.</summary>
    private static readonly Vector2 CloseUpOffset = new(0f, -1.2f);

    public static CameraManager Build(Scene scene)
    {
        var rig = scene.CreateObject("CameraRig");
        rig.AddComponent<Animator>().Controller = new AnimatorController("MAIN")
            .State("MAIN", null)
            .State("MONSTER", null)
            .Trigger("MAIN", "MAIN")
            .Trigger("MONSTER", "MONSTER");

        var cameras = rig.AddComponent<CameraManager>();
        cameras.mainCam = Child(rig, "MainView").AddComponent<VirtualCamera>();
        cameras.mainCam.OrthographicSize = CameraHalfHeight;
        cameras._monsterCam = Child(rig, "CloseUp").AddComponent<VirtualCamera>();
        cameras._monsterCam.OrthographicSize = CloseUpHalfHeight;
        cameras._monsterCam.Offset = CloseUpOffset;

        // The crypt's backdrop covers the main view exactly; the close-up never looks past its sides.
        // Up and down it may: below the floor's edge is where the popup sits anyway.
        var halfWidth = CameraHalfHeight * ViewSize.Width / ViewSize.Height;
        cameras._monsterCam.Confine = (new Vector2(-halfWidth, float.NegativeInfinity), new Vector2(halfWidth, float.PositiveInfinity));
        return cameras;
    }
}
