namespace Zhothar.Desktop.Diagnostics;

/// <summary>A label as the frame drew it: where it sits in the scene (its object path, canvas first),
/// its text, and its place in the interface's draw order.</summary>
internal sealed record MeasuredLabel(string Path, string Text, int Order)
{
    /// <summary>The canvas the label is on: its path's first name.</summary>
    public string Canvas => Path.IndexOf('/', StringComparison.Ordinal) is var slash and >= 0 ? Path[..slash] : Path;
}
