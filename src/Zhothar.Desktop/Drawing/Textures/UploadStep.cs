namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>One step of an upload: a band of rows (level 0), or a mipmap level made; <see cref="Pixels"/> is how many
/// pixels it writes, the measure of its cost.</summary>
internal readonly record struct UploadStep(int FirstRow, int Rows, int Level, long Pixels)
{
    public bool IsBand => Level == 0;
}
