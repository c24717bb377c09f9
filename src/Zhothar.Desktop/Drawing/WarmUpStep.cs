using Raylib_cs;

namespace Zhothar.Desktop.Drawing;

/// <summary>One drawing state to use once before the frames need it: a kind of texture drawn with a blending into a target.</summary>
internal readonly record struct WarmUpStep(WarmUpTarget Target, WarmUpTexture Texture, BlendMode Blend);
