/*
 * Checks the values animation tracks give, both written onto objects by a running Animator and
 * sampled directly. The first test steps a runtime and reads back the transform, the fade group
 * and the colour of a child sprite. The two theories need no runtime: they build an AnimationTrack
 * from its keys and ask Sample for the value at a time, before, between, on and after the keys.
 */
using System.Numerics;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Tests.Fixtures;
using Zhothar.Platform.UI;

namespace Zhothar.Platform.Tests.Animation;

public sealed class AnimationTrackTests
{
    [Fact]
    public void Tracks_move_position_and_scale_and_fade_a_group_and_a_sprite_below_then_hold_their_last_keys()
    {
        // A track without a name drives the animated object itself; the one named "Body" drives
        // the child of that name.
        var clip = new AnimationClip("Show", 1f)
            .Track(AnimatedProperty.PositionX, (0f, 0f), (1f, 10f))
            .Track(AnimatedProperty.PositionY, (0f, 4f), (0.5f, 2f), (1f, 2f))
            .Track(AnimatedProperty.Scale, (0f, 1f), (1f, 2f))
            .Track(AnimatedProperty.Alpha, (0f, 1f), (1f, 0f))
            .Track("Body", AnimatedProperty.Alpha, (0f, 0f), (1f, 1f));
        var runtime = new GameRuntime();
        SceneObject? obj = null;
        SpriteRenderer? body = null;
        runtime.LoadNow(s =>
        {
            obj = s.CreateObject("Thing");
            obj.AddComponent<FadeGroup>();
            obj.AddComponent<Animator>().Controller = new AnimatorController("Show").State("Show", clip);
            body = obj.CreateChild("Body").AddComponent<SpriteRenderer>();
            body.Color = new Color(0.2f, 0.4f, 0.6f);
        });

        runtime.Step(0.25f);

        // A quarter of the way in, X is 2.5 of 10, and Y is halfway through its first span, from 4
        // to 2 in half a second.
        Assert.Equal(new Vector3(2.5f, 3f, 0f), obj!.Transform.LocalPosition);
        Assert.Equal(new Vector3(1.25f, 1.25f, 1f), obj.Transform.LocalScale);
        Assert.Equal(0.75f, obj.GetComponent<FadeGroup>()!.Alpha);
        // Just the alpha is written: red, green and blue stay as the build set them.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), body!.Color);

        // This takes the time to 2.25 seconds, past the end of the one-second clip.
        for (var i = 0; i < 8; i++)
        {
            runtime.Step(0.25f);
        }

        Assert.Equal(new Vector3(10f, 2f, 0f), obj.Transform.LocalPosition);
        Assert.Equal(new Vector3(2f, 2f, 1f), obj.Transform.LocalScale);
        Assert.Equal(0f, obj.GetComponent<FadeGroup>()!.Alpha);
        Assert.Equal(1f, body.Color.A);
    }

    [Theory]
    [InlineData(-1f, 3f)]
    [InlineData(0f, 3f)]
    [InlineData(0.5f, 4f)]
    [InlineData(1f, 5f)]
    [InlineData(1.5f, 7f)]
    [InlineData(2f, 9f)]
    [InlineData(7f, 9f)]
    public void A_track_interpolates_between_keys_and_holds_its_end_values(float time, float expected)
    {
        // The key at 1 is doubled, so one span has no length; sampling there must still give 5 and
        // not divide by zero.
        var track = new AnimationTrack("", AnimatedProperty.PositionX, [new(0f, 3f), new(1f, 5f), new(1f, 5f), new(2f, 9f)]);

        Assert.Equal(expected, track.Sample(time), 5);
    }

    [Theory]
    [InlineData(0.2f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.9f, 1f)]
    public void A_step_track_holds_each_key_until_the_next(float time, float expected)
    {
        // A key counts from its own time on: 0.5 already gives 1.
        var track = new AnimationTrack("", AnimatedProperty.PositionX, [new(0f, 0f), new(0.5f, 1f), new(1f, 2f)], step: true);

        Assert.Equal(expected, track.Sample(time));
    }
}
