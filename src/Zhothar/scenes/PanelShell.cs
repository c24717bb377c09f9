using System.Numerics;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Input;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.UI;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>
/// What every pop-up panel is made of: its own canvas, faded as one, with the open and close
/// animations, the panel's component, a back-key target that closes it, and a content object
/// (switched off while the panel is hidden) where the caller puts the rest.
/// </summary>
internal static class PanelShell
{
    public static SceneObject Build<T>(Scene scene, string name, int sortOrder, Vector2 centre, out T panel, Func<T, bool> isOpen, Action<T> close)
        where T : Component, new()
    {
        var root = Canvas(scene, name, sortOrder);
        root.AddComponent<FadeGroup>().Alpha = 0f;
        root.AddComponent<Animator>().Controller = PanelAnimations.Controller();
        var component = root.AddComponent<T>();
        var back = root.AddComponent<BackTarget>();
        back.Order = sortOrder;
        back.IsOpen = () => isOpen(component);
        back.Close = () => close(component);
        panel = component;

        var content = Child(root, PanelAnimations.Content, new Vector3(centre, 0f));
        content.SetActive(false);
        return content;
    }
}
