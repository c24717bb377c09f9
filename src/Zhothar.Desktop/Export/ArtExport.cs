using System.Diagnostics;
using System.Globalization;
using Zhothar.Art;
using Zhothar.Desktop.Hosting;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Export;

/// <summary>
/// Paints every sprite of the game and writes each to its own PNG, named after the sprite, so the art
/// can be looked at (or compared) outside the game. No window and no game run: only the painters.
/// </summary>
internal static class ArtExport
{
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

            var path = Path.Combine(folder, FileName(sprite.Name));
            try
            {
                PngFile.Write(image, path);
            }
            catch (Exception e) when (IsFileProblem(e))
            {
                error.WriteLine("Cannot write the art to '" + folder + "': '" + path + "' cannot be written (" + e.Message + ").");
                return ExitCodes.Failure;
            }

            written++;
        }

        output.WriteLine(string.Format(
            CultureInfo.InvariantCulture,
            "Wrote {0} of {1} sprites to '{2}': waited {3:0} ms for the painting, {4:0} ms in all.",
            written,
            sprites.All.Count,
            folder,
            painting.Elapsed.TotalMilliseconds,
            total.Elapsed.TotalMilliseconds));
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

    private static bool IsFileProblem(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;
}
