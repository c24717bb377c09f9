using SkiaSharp;

namespace Zhothar.Art;

/// <summary>One upgrade icon: its sprite name and how to paint it on a 128 pixel canvas.</summary>
internal readonly record struct IconEntry(string Key, Action<SKCanvas> Draw);
