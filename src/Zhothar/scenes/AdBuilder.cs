using System.Numerics;
using Zhothar.Ads;
using Zhothar.Art;
using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Input;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.UI;
using Zhothar.UI;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>
/// The rewarded video: the ad manager, the round ad button under the store button in the HUD's top
/// bar with the cooldown written in its place while it is hidden, and the full-window screen the
/// video plays on, above everything else.
/// </summary>
internal static class AdBuilder
{
    public const string TopBarPath = "HudCanvas/TopBar";

    private static readonly Vector2 ButtonCentre = new(988f, 308f);

    /// <summary>The unseen stage's side, in view units: wider than the widest window's rooms.</summary>
    private const float StageSize = 100_000f;

    public static void Build(Scene scene, UIManager ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var ads = Place<AdManager>(scene, "AdManager");
        var bar = ui.Owner.Transform.Find(TopBarPath)?.Owner
            ?? throw new InvalidOperationException("The HUD has no '" + TopBarPath + "' for the ad button.");
        ads.group = Button(scene, bar);
        BuildScreen(scene);
    }

    private static FadeGroup Button(Scene scene, SceneObject bar)
    {
        var image = Image(bar, "AdButton", Sprite(scene, InterfaceSpriteNames.HudButtonAd), ButtonCentre.X, ButtonCentre.Y, 96f, 96f);
        var group = image.Owner.AddComponent<FadeGroup>();
        image.Owner.AddComponent<Button>();
        image.Owner.AddComponent<ButtonClickSound>();
        image.Owner.AddComponent<RewardedAdButton>();

        var countdown = Label(bar, "AdCountdown", ButtonCentre.X, ButtonCentre.Y, 150f, 50f, 34f, Palette.Lilac);
        countdown.Bold = true;
        countdown.OutlineWidth = 3f;
        countdown.ShrinkToFit = true;
        countdown.Owner.AddComponent<AdCooldownLabel>().label = countdown;
        return group;
    }

    private static void BuildScreen(Scene scene)
    {
        var sprites = scene.Runtime.Sprites;
        var root = Canvas(scene, "AdVideoCanvas", DrawOrder.Canvases.AdVideo);
        var screen = root.AddComponent<VideoScreen>();
        var back = root.AddComponent<BackTarget>();
        back.Order = DrawOrder.Canvases.AdVideo;
        back.IsOpen = () => screen.IsPlaying;
        back.Close = screen.Skip;

        // The backdrop takes every click, so nothing under the video can be reached while it plays; in a wide
        // window an unseen stage around it takes those beside the view, where the panels stand.
        root.GetComponent<Canvas>()!.TakesClicksBesideView = true;
        var video = Child(root, "Video");
        video.AddComponent<FadeGroup>();
        Image(video, "Stage", null, ViewSize.Width / 2f, ViewSize.Height / 2f, StageSize, StageSize).Color = Color.Black.WithAlpha(0f);
        Image(video, "Backdrop", sprites.Get(ChestSpriteNames.VideoBackdrop), ViewSize.Width / 2f, ViewSize.Height / 2f, ViewSize.Width, ViewSize.Height);
        var shadow = Image(video, AdAnimations.Shadow, null, AdAnimations.DancerX, AdAnimations.DancerFeetY + 8f, 320f, 46f);
        shadow.Color = Color.Black.WithAlpha(0.35f);
        shadow.RaycastTarget = false;
        // The pivot at its feet: it squashes onto the floor and stretches up from it.
        var dancer = Image(video, AdAnimations.Dancer, sprites.Get(ChestSpriteNames.VideoDancer + 0), AdAnimations.DancerX, AdAnimations.DancerFeetY, 480f, 480f);
        dancer.Pivot = new Vector2(0.5f, 1f);
        dancer.RaycastTarget = false;

        var countdown = Label(video, "VideoCountdown", 960f, 100f, 160f, 90f, 64f, Palette.CandyGold);
        countdown.Bold = true;
        countdown.OutlineWidth = 5f;
        var testMark = Label(video, "TestMark", 150f, 100f, 240f, 70f, 40f, Palette.Caption);
        testMark.Bold = true;
        testMark.OutlineWidth = 3f;
        testMark.Text = "TEST";

        var skip = Image(video, "SkipButton", sprites.Get(ChestSpriteNames.VideoSkip), 860f, 1790f, 300f, 110f);
        var skipButton = skip.Owner.AddComponent<Button>();
        skipButton.OnClick.Add(screen.Skip);
        var caption = Label(skip.Owner, "SkipCaption", 0f, 0f, 280f, 90f, 44f, Color.White);
        caption.Bold = true;
        caption.OutlineWidth = 3f;
        caption.ShrinkToFit = true;

        video.AddComponent<Animator>().Controller = AdAnimations.Controller();
        screen.video = video;
        screen.dance = video.GetComponent<Animator>();
        screen.dancer = dancer;
        screen.dancerFrames = DancerFrames(sprites);
        screen.countdown = countdown;
        screen.skipButton = skipButton;
        screen.skipCaption = caption;
        screen.testMark = testMark.Owner;
    }

    private static Sprite[] DancerFrames(SpriteLibrary sprites)
    {
        var frames = new Sprite[ChestSpriteNames.VideoDancerFrames];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = sprites.Get(ChestSpriteNames.VideoDancer + i);
        }

        return frames;
    }
}
