using Zhothar.Platform.Animation;
using Zhothar.Platform.Scheduling;
using Zhothar.Tests.Fixtures;

namespace Zhothar.Tests.Presentation;

/// <summary>
/// Every event of every clip the game's animators play names a method one of the animated object's
/// components has. A clip's event only calls by name, so a method renamed, moved to another component
/// or a clip put on the wrong object would otherwise be an error in the log when it plays, if ever.
/// </summary>
public sealed class AnimationEventTargetTests
{
    [Fact]
    public void Every_event_of_a_started_game_s_animators_has_a_receiver_on_its_object()
    {
        using var session = Sessions.Started();
        var animators = new List<Animator>();
        foreach (var scene in session.Runtime.Scenes.Loaded.Append(session.Runtime.Scenes.Kept))
        {
            foreach (var root in scene.RootObjects)
            {
                root.GetComponentsInChildren(animators, includeInactive: true);
            }
        }

        var checkedEvents = new HashSet<string>(StringComparer.Ordinal);
        var unheard = new List<string>();
        foreach (var animator in animators)
        {
            foreach (var state in animator.Controller?.States.Values ?? [])
            {
                foreach (var e in state.Clip?.Events ?? [])
                {
                    checkedEvents.Add(e.MethodName);
                    if (!animator.Owner.Components.Any(c => MethodBinder.Resolve(c.GetType(), e.MethodName) is not null))
                    {
                        unheard.Add(animator.Owner.Name + " " + state.Name + ": " + e.MethodName);
                    }
                }
            }
        }

        Assert.Empty(unheard);
        // The game's established names, odd spellings included: a method renamed with its events fails here.
        Assert.Superset(new HashSet<string>(StringComparer.Ordinal) { "Appeared", "Openned", "Closed", "OnDisapeared", "SwitchSprite", "EvolveAnimationEnded", "BurstCandies" }, checkedEvents);
    }
}
