/*
 * Follows a camera while a CameraBrain blends it between two virtual cameras, chosen by the state
 * of an Animator. The scene maps the states MAIN and MONSTER to one virtual camera each; setting a
 * trigger changes the state, and the brain then moves the real camera's position and size over
 * BlendSeconds. The test samples the camera before, halfway through and after the blend, then goes
 * back.
 */
using System.Numerics;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Rendering;

public sealed class CameraBrainTests
{
    [Fact]
    public void A_state_change_blends_the_view_from_where_it_was_to_the_new_camera()
    {
        var runtime = new GameRuntime();
        Camera? camera = null;
        Animator? rig = null;
        VirtualCamera? close = null;
        runtime.LoadNow(scene =>
        {
            var target = scene.CreateObject("Target");
            target.Transform.LocalPosition = new Vector3(2f, -4f, 0f);

            var main = scene.CreateObject("Main view").AddComponent<VirtualCamera>();
            close = scene.CreateObject("Close-up").AddComponent<VirtualCamera>();
            close.Follow = target.Transform;
            close.LookAt = target.Transform;
            close.OrthographicSize = 3f;

            rig = scene.CreateObject("Rig").AddComponent<Animator>();
            // The states carry no clip; they serve purely as names for the brain to look up.
            rig.Controller = new AnimatorController("MAIN").State("MAIN", null).State("MONSTER", null)
                .Trigger("MONSTER", "MONSTER").Trigger("MAIN", "MAIN");

            camera = scene.CreateObject("Camera").AddComponent<Camera>();
            var brain = camera.Owner.AddComponent<CameraBrain>();
            brain.StateSource = rig;
            brain.BlendSeconds = 1f;
            brain.Map("MAIN", main);
            brain.Map("MONSTER", close);
        });
        runtime.StepFrames(3);
        Assert.Equal(Vector3.Zero, camera!.Transform.Position);
        Assert.Equal(8f, camera.OrthographicSize);

        rig!.SetTrigger("MONSTER");
        // About half of the one-second blend. Halfway from x 0 to 2 is 1, and from size 8 to 3 is
        // 5.5; the ranges leave room for a frame more or less.
        runtime.StepFrames(31);
        var halfway = camera.Transform.Position;
        Assert.InRange(halfway.X, 0.8f, 1.2f);
        Assert.InRange(camera.OrthographicSize, 4.8f, 6.2f);

        // 71 frames in all carry it past the end of the blend, where the values must equal the
        // target exactly and not merely approach it.
        runtime.StepFrames(40);
        Assert.Equal(new Vector3(2f, -4f, 0f), camera.Transform.Position);
        Assert.Equal(3f, camera.OrthographicSize);

        rig.SetTrigger("MAIN");
        runtime.StepFrames(70);
        Assert.Equal(Vector3.Zero, camera.Transform.Position);
        Assert.Equal(8f, camera.OrthographicSize);
    }
}
