using System.Globalization;
using System.Numerics;
using Zhothar.Managers;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;

namespace Zhothar.Hosting;

/// <summary>
/// The whole game without a window: boot it, step frames of a chosen length, click things the way
/// a player would (through the pointer, so the same routing decides what is hit) and read the state.
/// Tests, benchmarks and the save-crash child drive the game through it; the desktop's headless run
/// steps its own runtime.
/// </summary>
public sealed class HeadlessSession : IDisposable
{
    /// <summary>
    /// The seed of every session not given one. A session never seeds from the clock, so a test sees
    /// the same draws on every run: with this seed the wandering chest first shows 9 seconds after
    /// the chests start, about 6 seconds after the covers lift.
    /// </summary>
    public const int DefaultSeed = 1;

    private readonly CultureInfo _culture;

    public HeadlessSession(float frameTime = 1f / 60f, string? dataFolder = null, CultureInfo? culture = null, ILogSink? extraSink = null, int? randomSeed = null)
        : this(frameTime, new GameSettings { DataFolder = dataFolder, RandomSeed = randomSeed }, culture, extraSink)
    {
    }

    /// <summary>Boots with a host's settings; the session's captured log comes before their own sinks,
    /// and a seed left out is <see cref="DefaultSeed"/>.</summary>
    public HeadlessSession(float frameTime, GameSettings settings, CultureInfo? culture = null, ILogSink? extraSink = null)
    {
        ArgumentNullException.ThrowIfNull(settings);
        FrameTime = frameTime;
        _culture = culture ?? CultureInfo.GetCultureInfo("en-US");
        PinCulture();
        Log = new CaptureLogSink();
        ILogSink[] sinks = extraSink is null ? [Log, .. settings.LogSinks] : [Log, extraSink, .. settings.LogSinks];
        Runtime = ZhotharGame.Boot(settings with { LogSinks = sinks, RandomSeed = settings.RandomSeed ?? DefaultSeed });
    }

    public GameRuntime Runtime { get; }

    public CaptureLogSink Log { get; }

    /// <summary>The room a window would show beside the view (none by default, as in a tall window); the panels
    /// follow it at the next frame.</summary>
    public ViewRoom Room
    {
        get => Runtime.Room;
        set => Runtime.Room = value;
    }

    /// <summary>Length of each frame stepped, in seconds.</summary>
    public float FrameTime { get; set; }

    public GameManager Game => Manager<GameManager>();

    /// <summary>The live instance of a manager, found directly: reading it logs nothing and creates nothing.</summary>
    public T Manager<T>()
        where T : Component
    {
        Runtime.Enter();
        return Runtime.FindComponent<T>() ?? throw new InvalidOperationException("No live " + typeof(T).Name + " in the world.");
    }

    public void Step(int frames = 1)
    {
        PinCulture();
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(FrameTime);
        }
    }

    /// <summary>Steps frames until <paramref name="done"/> holds; answers the frames it took, or throws after <paramref name="maxFrames"/>.</summary>
    public int StepUntil(Func<bool> done, int maxFrames = 100_000)
    {
        ArgumentNullException.ThrowIfNull(done);
        for (var i = 1; i <= maxFrames; i++)
        {
            Step();
            if (done())
            {
                return i;
            }
        }

        throw new TimeoutException("The condition did not hold within " + maxFrames + " frames.");
    }

    /// <summary>Runs the start-up until the economy runs; answers the frames it took.</summary>
    public int StartGame() => StepUntil(() => FindOrNull<GameManager>() is { started: true });

    /// <summary>Runs the start-up and then until the covers are lifted and click-transparent again.</summary>
    public void StartGameAndUncover()
    {
        StartGame();
        var loading = Manager<LoadingManager>();
        StepUntil(() => loading.loadingGroup is { Alpha: 0f, BlocksClicks: false });
    }

    public T? FindOrNull<T>()
        where T : class => Runtime.FindComponent<T>();

    public SceneObject FindObject(string name) =>
        Runtime.FindObject(name) ?? throw new InvalidOperationException("No object named '" + name + "' is loaded.");

    /// <summary>Clicks at a point of the view (1080 by 1920 units) and runs the frame that delivers it.</summary>
    public void ClickView(Vector2 viewPosition)
    {
        Runtime.Pointer.QueueClick(viewPosition);
        Step();
    }

    /// <summary>Clicks at a point of the world, seen through the main camera.</summary>
    public void ClickWorld(Vector3 world)
    {
        var camera = FindOrNull<Camera>() ?? throw new InvalidOperationException("No camera is loaded.");
        ClickView(camera.WorldToView(world));
    }

    /// <summary>Clicks the middle of an object's collider, or of its user-interface element.</summary>
    public void Click(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var point = PointerClicks.ViewPoint(Runtime, obj)
            ?? throw new InvalidOperationException("'" + obj.Name + "' has neither an element nor a collider under a loaded camera.");
        ClickView(point);
    }

    public void Dispose() => Runtime.Quit();

    private void PinCulture()
    {
        if (!ReferenceEquals(CultureInfo.CurrentCulture, _culture))
        {
            CultureInfo.CurrentCulture = _culture;
        }
    }
}
