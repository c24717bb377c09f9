using System.Diagnostics;
using System.Globalization;
using Zhothar.Art;
using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Desktop.Hosting;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Export;

/// <summary>
/// Paints every sprite of the game and writes each to its own PNG, named after the sprite, so the art
/// can be looked at (or compared) outside the game, and the game's icon at the sizes desktops ask for,
/// which the packaging turns into the installed icons. No window and no game run: only the painters.
/// </summary>
internal static class ArtExport
{
    /// <summary>The icon's sizes: Linux menus look for 16 to 512 pixels, Windows up to 256, a Mac's Retina
    /// Dock up to 1024. Each is painted at its own size rather than scaled, so the small ones stay sharp.</summary>
    public static readonly int[] IconSizes = [16, 24, 32, 48, 64, 128, 256, 512, 1024];

    public static int Run(string folder, TextWriter output, TextWriter error)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (IsFileProblem(e))
        {
            error.WriteLine("Cannot write the art to '" + folder + "': the folder cannot be made (" + e.Message + ").");
            return ExitCodes.Failure;
        }

        var sprites = new SpriteLibrary();
        GameArt.Register(sprites);
        // Painted on every core while the pictures already painted are encoded and written.
        using var prepainter = new SpritePrepainter(sprites.All, Environment.ProcessorCount);
        var painting = new Stopwatch();
        var total = Stopwatch.StartNew();
        var written = 0;
        var failed = 0;
        foreach (var sprite in sprites.All)
        {
            RgbaImage image;
            painting.Start();
            try
            {
                image = prepainter.Take(sprite);
            }
#pragma warning disable CA1031 // A sprite that cannot be painted is named and skipped; the others still get written.
            catch (Exception e)
#pragma warning restore CA1031
            {
                error.WriteLine("Sprite '" + sprite.Name + "' could not be painted: " + e.Message);
                failed++;
                continue;
            }
            finally
            {
                painting.Stop();
            }

            if (!TryWrite(image, folder, FileName(sprite.Name), error))
            {
                return ExitCodes.Failure;
            }

            written++;
        }

        foreach (var size in IconSizes)
        {
            if (!TryWrite(GameIcon.Paint(size), folder, IconFileName(size), error))
            {
                return ExitCodes.Failure;
            }
        }

        output.WriteLine(string.Format(
            CultureInfo.InvariantCulture,
            "Wrote {0} of {1} sprites and the game's icon at {5} sizes to '{2}': waited {3:0} ms for the painting, {4:0} ms in all.",
            written,
            sprites.All.Count,
            folder,
            painting.Elapsed.TotalMilliseconds,
            total.Elapsed.TotalMilliseconds,
            IconSizes.Length));
        return failed == 0 ? 0 : ExitCodes.Failure;
    }

    /// <summary>The sprite's name as a file name: anything a file system would refuse becomes an underscore.</summary>
    public static string FileName(string spriteName)
    {
        ArgumentException.ThrowIfNullOrEmpty(spriteName);
        var invalid = Path.GetInvalidFileNameChars();
        var chars = spriteName.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
        {
            if (Array.IndexOf(invalid, chars[i]) >= 0 || chars[i] is '/' or '\\' or ':')
            {
                chars[i] = '_';
            }
        }

        return new string(chars) + ".png";
    }

    /// <summary>The icon's file at one size, such as game-icon-256.png.</summary>
    public static string IconFileName(int size) => string.Format(CultureInfo.InvariantCulture, "game-icon-{0}.png", size);

    private static bool TryWrite(RgbaImage image, string folder, string fileName, TextWriter error)
    {
        var path = Path.Combine(folder, fileName);
        try
        {
            PngFile.Write(image, path);
            return true;
        }
        catch (Exception e) when (IsFileProblem(e))
        {
            error.WriteLine("Cannot write the art to '" + folder + "': '" + path + "' cannot be written (" + e.Message + ").");
            return false;
        }
    }

    private static bool IsFileProblem(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;
}
