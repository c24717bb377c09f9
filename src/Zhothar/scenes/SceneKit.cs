using System.Numerics;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.UI;

namespace Zhothar.Scenes;

/// <summary>Small helpers that keep the scene descriptions readable.</summary>
internal static class SceneKit
{
    /// <summary>The main camera shows 8 world units above and below its centre: 16 by 9 units in all.</summary>
    public const float CameraHalfHeight = 8f;

    public static Sprite Sprite(Scene scene, string name) => scene.Runtime.Sprites.Get(name);

    /// <summary>An object with one component, at a world position.</summary>
    public static T Place<T>(Scene scene, string name, Vector3 position = default)
        where T : Component, new()
    {
        var obj = scene.CreateObject(name);
        obj.Transform.LocalPosition = position;
        return obj.AddComponent<T>();
    }

    /// <summary>A child object at a local position.</summary>
    public static SceneObject Child(SceneObject parent, string name, Vector3 localPosition = default)
    {
        var child = parent.CreateChild(name);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>A canvas root in view units.</summary>
    public static SceneObject Canvas(Scene scene, string name, int sortOrder)
    {
        var obj = scene.CreateObject(name);
        obj.AddComponent<Canvas>().SortOrder = sortOrder;
        return obj;
    }

    /// <summary>An image centred at (x, y) view units.</summary>
    public static Image Image(SceneObject parent, string name, Sprite? sprite, float x, float y, float width, float height)
    {
        var image = Child(parent, name, new Vector3(x, y, 0f)).AddComponent<Image>();
        image.Sprite = sprite;
        image.Size = new Vector2(width, height);
        return image;
    }

    /// <summary>A text label centred at (x, y) view units.</summary>
    public static TextLabel Label(SceneObject parent, string name, float x, float y, float width, float height, float fontSize, Color color)
    {
        var label = Child(parent, name, new Vector3(x, y, 0f)).AddComponent<TextLabel>();
        label.Size = new Vector2(width, height);
        label.FontSize = fontSize;
        label.Color = color;
        return label;
    }

    /// <summary>Where a world point shows in the view through the main camera's framing (centred, 8 units up and down).</summary>
    public static Vector2 WorldToView(Vector2 world)
    {
        var unitsPerWorld = ViewSize.Height / (2f * CameraHalfHeight);
        return new Vector2((ViewSize.Width / 2f) + (world.X * unitsPerWorld), (ViewSize.Height / 2f) - (world.Y * unitsPerWorld));
    }

    /// <summary>A full-screen image under a fade group, as the loading covers are.</summary>
    public static FadeGroup FullScreenCover(SceneObject canvas, string name, Sprite sprite)
    {
        var image = Image(canvas, name, sprite, ViewSize.Width / 2f, ViewSize.Height / 2f, ViewSize.Width, ViewSize.Height);
        var group = image.Owner.AddComponent<FadeGroup>();
        group.Alpha = 0f;
        group.BlocksClicks = false;
        return group;
    }

    /// <summary>
    /// A line of a panel's figures at height <paramref name="y"/>: the caption on the left, and its
    /// value, answered, on the right (bold, shrunk to fit a long number).
    /// </summary>
    public static TextLabel FigureRow(SceneObject panel, string caption, float y, in FigureRowLayout layout)
    {
        var name = Label(panel, caption, layout.CaptionX, y, layout.CaptionWidth, 70f, layout.CaptionSize, Palette.Caption);
        name.Alignment = TextAlignment.Left;
        name.Text = caption;
        var value = Label(panel, caption + " value", layout.ValueX, y, layout.ValueWidth, 70f, layout.ValueSize, Color.White);
        value.Alignment = TextAlignment.Right;
        value.Bold = true;
        value.ShrinkToFit = true;
        value.MinFontSize = TextFloors.PanelSmallPrint;
        return value;
    }
}

/// <summary>Where a panel's lines of figures put their captions and values (middles and widths in
/// view units from the panel's middle) and how large they write them.</summary>
internal readonly record struct FigureRowLayout(float CaptionX, float CaptionWidth, float CaptionSize, float ValueX, float ValueWidth, float ValueSize);
