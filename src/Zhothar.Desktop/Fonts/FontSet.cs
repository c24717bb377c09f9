using Zhothar.Platform.Diagnostics;

namespace Zhothar.Desktop.Fonts;

/// <summary>The regular and bold faces text is drawn with: a system face when there is one (its real
/// bold, or the regular doubled), else raylib's built-in font. The faces are found and rasterised on a
/// worker from the moment the set is made, while the window starts up; their pictures go to the GPU on
/// the window's thread as soon as they are ready (<see cref="UploadIfReady"/>) or, at the latest, when
/// a label first needs a face.</summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>Glyphs are rasterised this tall and scaled down. The largest label is 72 units tall, 41 pixels
    /// in a full-screen 1920x1080 window and 54 at 2560x1440, so text is never drawn larger than rasterised there.</summary>
    public const int BaseSize = 64;

    private readonly Log _log;
    private readonly Task<Rasterised> _rasterising;
    private FontFace? _regular;
    private FontFace? _bold;

    private FontSet(Log log)
    {
        _log = log;
        Outlines = new OutlineAtlases(log);
        _rasterising = Task.Run(Rasterise);
    }

    /// <summary>The glyphs with their outlines baked in, per face and radius.</summary>
    public OutlineAtlases Outlines { get; }

    public FontFace Regular => _regular ?? Finish().Regular;

    public FontFace Bold => _bold ?? Finish().Bold;

    public FontFace Face(bool bold) => bold ? Bold : Regular;

    public static FontSet StartLoading(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        return new FontSet(log);
    }

    /// <summary>Whether the faces and every outline atlas asked for so far are on the GPU: text drawn now is drawn as it
    /// will stay.</summary>
    public bool Settled => _regular is not null && !Outlines.Painting;

    /// <summary>What a texture of the text is, by face ("glyphs regular", "outline 4 px of glyphs bold"), or null for one
    /// that is not the text's.</summary>
    public string? NameOf(uint textureId)
    {
        if (_regular is null || textureId == 0)
        {
            return null;
        }

        if (_regular.Font.Texture.Id == textureId)
        {
            return "glyphs regular";
        }

        if (_bold!.Font.Texture.Id == textureId)
        {
            return "glyphs bold";
        }

        return Outlines.TryFind(textureId, out var font, out var radius)
            ? "outline " + radius.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture) + " px of " + NameOf(font)
            : null;
    }

    /// <summary>Uploads the faces if the worker has them ready; call once a frame on the window's thread.</summary>
    public void UploadIfReady()
    {
        if (_regular is null && _rasterising.IsCompleted)
        {
            _ = Finish();
        }
    }

    public void Dispose()
    {
        Outlines.Dispose();
        if (_regular is null)
        {
            // Never used: the rasterised faces never reached the GPU and are let go as they are.
            var (regular, bold, _) = _rasterising.GetAwaiter().GetResult();
            bold?.Dispose();
            regular?.Dispose();
            return;
        }

        _bold!.Dispose();
        _regular.Dispose();
    }

    private static Rasterised Rasterise()
    {
        var codepoints = GlyphSet.Codepoints();
        using var regularFile = SystemFontFinder.FindRegular();
        var regular = regularFile is null ? null : FontFace.Rasterise(regularFile, codepoints, BaseSize);
        if (regularFile is null || regular is null)
        {
            return new Rasterised(null, null, null);
        }

        using var boldFile = SystemFontFinder.FindBold(regularFile.Family);
        return new Rasterised(regular, boldFile is null ? null : FontFace.Rasterise(boldFile, codepoints, BaseSize), regularFile.Family);
    }

    private (FontFace Regular, FontFace Bold) Finish()
    {
        if (_regular is null)
        {
            var (regular, bold, family) = _rasterising.GetAwaiter().GetResult();
            if (regular is null || !regular.Upload())
            {
                regular?.Dispose();
                bold?.Dispose();
                _log.Warning("No usable system font (tried " + string.Join(", ", SystemFontFinder.Families) + "); text uses raylib's built-in font.");
                regular = FontFace.BuiltIn(GlyphSet.Codepoints());
                bold = null;
            }
            else
            {
                if (bold is not null && !bold.Upload())
                {
                    bold.Dispose();
                    bold = null;
                }

                _log.Info("Text is set in " + family + (bold is null ? ", bold drawn by doubling." : " with its bold."));
            }

            _regular = regular;
            _bold = bold ?? FontFace.Emboldened(regular);
        }

        return (_regular, _bold!);
    }

    private sealed record Rasterised(FontFace? Regular, FontFace? Bold, string? Family);
}
