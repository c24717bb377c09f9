using System.Globalization;
using System.Text;
using Zhothar.Hosting;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// The disk cache of this build's painted sprites. A build is told apart by the identity of the compiled
/// art (the game's assembly, the engine layer's and the painting library's): the compiler gives an
/// assembly a new identity whenever its code changes, so pictures of other art are never read.
/// </summary>
internal static class SpriteCacheFolder
{
    /// <param name="log">Where something other than a picture found at a picture's name is told.</param>
    public static SpriteFileCache? ForThisBuild(Log? log = null)
    {
        var cache = SpriteFileCache.ForBuild(BuildId(), log);
        if (cache is not null)
        {
            // Other builds' pictures are of no use to this one; clearing them off the main thread costs nothing.
            _ = Task.Run(cache.RemoveOtherBuilds);
        }

        return cache;
    }

    private static string BuildId()
    {
        var identities = new StringBuilder();
        foreach (var assembly in new[] { typeof(ZhotharGame).Assembly, typeof(Sprite).Assembly, typeof(SkiaSharp.SKCanvas).Assembly })
        {
            identities.Append(assembly.ManifestModule.ModuleVersionId.ToString("N", CultureInfo.InvariantCulture))
                .Append(assembly.GetName().Version);
        }

        // The pictures' own checksum, not a cryptographic hash: that would load the system's crypto library
        // (megabytes of memory) to tell builds apart, which needs no secrecy.
        return SpriteFileCache.Checksum(Encoding.UTF8.GetBytes(identities.ToString())).ToString("x16", CultureInfo.InvariantCulture);
    }
}
