using Zhothar.Art;
using Zhothar.Managers;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>
/// The first scene, never unloaded: the camera, the boot object and the loading manager with its
/// two covers. Both covers start transparent, so the first fade completes on a later frame, after
/// the boot object has subscribed to its end.
/// </summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build(Scene scene)
    {
        var camera = Place<Camera>(scene, "Main Camera");
        camera.OrthographicSize = SceneKit.CameraHalfHeight;
        camera.Background = Palette.CryptNight;
        camera.Owner.AddComponent<CameraBrain>();

        Place<GlobalManager>(scene, "GlobalManager");

        var loading = Place<LoadingManager>(scene, "LoadingManager");
        var canvas = Canvas(scene, "LoadingCanvas", DrawOrder.Canvases.Loading);
        loading.loadingGroup = FullScreenCover(canvas, "LoadingGroup", Sprite(scene, SpriteNames.LoadingCover));
        loading.complexLoadingGroup = FullScreenCover(canvas, "ComplexLoadingGroup", Sprite(scene, SpriteNames.LoadingSigil));
    }
}
