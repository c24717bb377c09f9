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
/// bar with the cooldown written in its place, on a plate, while it is hidden, and the full-window screen the
/// video plays on, above everything else, with the question a first skip asks.
/// </summary>
internal static class AdBuilder
{
    /// <summary>
    /// Resolved from the UI manager's own object, so renaming or moving either level of the HUD
    /// makes Build throw.
    /// </summary>
    public const string TopBarPath = "HudCanvas/TopBar";

    private static readonly Vector2 ButtonCentre = new(988f, 308f);

    /// <summary>The wait's plate: room for "60:00" at the crypt's readable size with a margin, inside the
    /// view's right edge and clear of the boosts' countdown beside it.</summary>
    private static readonly Vector2 PlateSize = new(176f, 76f);

    /// <summary>The wait is all digits, a little lower than capitals: a step over the crypt's floor keeps them 11 pixels high.</summary>
    private const float CooldownFontSize = TextFloors.Crypt + 3f;

    /// <summary>The unseen stage's side, in view units: wider than the widest window's rooms.</summary>
    private const float StageSize = 100_000f;

    public static void Build(Scene scene, UIManager ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var ads = Place<AdManager>(scene, "AdManager");
        var bar = ui.Owner.Transform.Find(TopBarPath)?.Owner
            ?? throw new InvalidOperationException("The HUD has no '" + TopBarPath + "' for the ad button.");
        // The manager receives the fade group of the button alone, not of the whole bar.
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

        // The wait stands on its own plate: in a close-up the crypt behind it may be a candle's flame.
        var plate = Image(bar, "AdCountdownPlate", Sprite(scene, InterfaceSpriteNames.CooldownPlate), ButtonCentre.X, ButtonCentre.Y, PlateSize.X, PlateSize.Y);
        plate.RaycastTarget = false;
        plate.Enabled = false;
        var countdown = Label(bar, "AdCountdown", ButtonCentre.X, ButtonCentre.Y, 140f, 60f, CooldownFontSize, Palette.Lilac);
        countdown.Bold = true;
        countdown.OutlineWidth = 3f;
        countdown.ShrinkToFit = true;
        var cooldown = countdown.Owner.AddComponent<AdCooldownLabel>();
        cooldown.label = countdown;
        cooldown.plate = plate;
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
        back.Close = screen.Back;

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
        var testMark = Label(video, "TestMark", 150f, 100f, 240f, 70f, TextFloors.Crypt, Palette.Caption);
        testMark.Bold = true;
        testMark.OutlineWidth = 3f;
        testMark.Text = "TEST";

        var skip = Image(video, "SkipButton", sprites.Get(ChestSpriteNames.VideoSkip), 860f, 1790f, 300f, 110f);
        var skipButton = skip.Owner.AddComponent<Button>();
        skipButton.OnClick.Add(screen.Skip);
        var caption = Label(skip.Owner, "SkipCaption", 0f, 0f, 280f, 90f, TextFloors.Crypt, Color.White);
        caption.Bold = true;
        caption.OutlineWidth = 3f;
        caption.ShrinkToFit = true;

        screen.question = Question(video, sprites, screen);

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

    /// <summary>The question over the stage's foot, above the skip button: a plate with the words
    /// and two pills under it. Hidden until a skip asks it.</summary>
    private static SceneObject Question(SceneObject video, SpriteLibrary sprites, VideoScreen screen)
    {
        var question = Child(video, "SkipQuestion");
        var plate = Image(question, "SkipQuestionPlate", sprites.Get(InterfaceSpriteNames.SaveTroublePlate), 540f, 1450f, 1000f, 130f);
        plate.RaycastTarget = false;
        // The words start after the plate's eye and keep off its right end.
        var words = Label(plate.Owner, "SkipQuestionText", 47f, -3f, 845f, 90f, 54f, Palette.CandyGold);
        words.Bold = true;
        words.OutlineWidth = 3f;
        words.ShrinkToFit = true;
        words.Text = "Give up the bonus chest?";

        QuestionButton(question, sprites, "GiveUpButton", 320f, "Give up", screen.GiveUp);
        QuestionButton(question, sprites, "KeepWatchingButton", 760f, "Keep watching", screen.KeepWatching);
        question.SetActive(false);
        return question;
    }

    private static void QuestionButton(SceneObject question, SpriteLibrary sprites, string name, float x, string text, Action onClick)
    {
        var image = Image(question, name, sprites.Get(InterfaceSpriteNames.MenuButton), x, 1600f, 400f, 120f);
        image.Owner.AddComponent<Button>().OnClick.Add(onClick);
        var caption = Label(image.Owner, "QuestionCaption", 0f, -3f, 350f, 80f, TextFloors.Crypt, Palette.CandyGold);
        caption.Bold = true;
        caption.ShrinkToFit = true;
        caption.OutlineWidth = 3f;
        caption.Text = text;
    }

    private static Sprite[] DancerFrames(SpriteLibrary sprites)
    {
        // Frame names are the base name followed by an index from 0, so a count of 3 would ask for
        // 0, 1 and 2. The library needs a sprite for each; the image above already starts on frame
        // 0.
        var frames = new Sprite[ChestSpriteNames.VideoDancerFrames];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = sprites.Get(ChestSpriteNames.VideoDancer + i);
        }

        return frames;
    }
}
