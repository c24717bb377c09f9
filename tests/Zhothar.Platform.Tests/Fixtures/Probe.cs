using Zhothar.Platform.Objects;

namespace Zhothar.Platform.Tests.Fixtures;

/// <summary>Records every lifecycle call it gets as "label.moment" into a list shared by the test,
/// and lets the test hook its first-frame and every-frame calls.</summary>
public sealed class Probe : Component
{
    // A component added to an active object outside a scene build gets its first calls inside
    // AddComponent, before the test could set anything: the list and label are handed over here.
    [ThreadStatic]
    private static (List<string> Calls, string Label)? _next;

    public Probe()
    {
        (Calls, Label) = _next ?? ([], "probe");
        _next = null;
    }

    public List<string> Calls { get; }

    public string Label { get; }

    public Action<Probe>? Created { get; set; }

    public Action<Probe>? FirstFrame { get; set; }

    public Action<Probe>? Frame { get; set; }

    /// <summary>Adds a probe that records into <paramref name="calls"/> from its very first call.</summary>
    public static Probe AddTo(SceneObject obj, List<string> calls, string label)
    {
        ArgumentNullException.ThrowIfNull(obj);
        _next = (calls, label);
        try
        {
            return obj.AddComponent<Probe>();
        }
        finally
        {
            _next = null;
        }
    }

    public void Record(string moment) => Calls.Add(Label + "." + moment);

    protected internal override void OnCreated()
    {
        Record("created");
        Created?.Invoke(this);
    }

    protected internal override void OnEnabled() => Record("enabled");

    protected internal override void OnFirstFrame()
    {
        Record("first-frame");
        FirstFrame?.Invoke(this);
    }

    protected internal override void OnFrame()
    {
        Record("frame");
        Frame?.Invoke(this);
    }

    protected internal override void OnClicked() => Record("clicked");

    protected internal override void OnDisabled() => Record("disabled");

    protected internal override void OnDestroyed() => Record("destroyed");

    // Reached only by name, through delayed calls and animation events.
    private void Ping() => Record("ping");

    private void Cue() => Record("cue");
}
