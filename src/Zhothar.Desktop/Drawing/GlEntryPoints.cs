/*
 * Looks up GL functions in the native raylib library and keeps them as typed function pointers for
 * direct calls. The static constructor runs once, at the first access to a field here, and fills
 * the fields through Pointer. The values are then fixed: a first access before the window's GL
 * loader has run would leave them null for the whole process. Calling a null pointer crashes, so a
 * caller tests the field first.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// The few GL calls raylib does not wrap, taken from the loader pointers its library exports (filled in
/// when the window opens; they are read on first use, which comes after that). Where a build of raylib
/// exports none, the pointer is null and its caller does without.
/// </summary>
internal static unsafe class GlEntryPoints
{
    /// <summary>
    /// Nothing checks these signatures against the native functions: the parameter order, widths
    /// and return type must match GL's own. Calls made through them also bypass raylib's batch, so
    /// quads still queued there are drawn after the call unless the batch is flushed first.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindTexture;
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri;
    public static readonly delegate* unmanaged<int, void> GenerateMipmap;
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures;
    /// <summary>
    /// Core GL only from 4.2 on, so it can be null on an older context while its neighbours are
    /// set.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> TexStorage2D;
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D;
    public static readonly delegate* unmanaged<int, int, void> PixelStorei;
    public static readonly delegate* unmanaged<uint, void> Clear;
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer;
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv;
    /// <summary>
    /// Both rectangles are given as two corners (x0, y0, x1, y1), source first, not as a position
    /// and size; then come the buffer mask and the filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> BlitFramebuffer;

#pragma warning disable CA1810 // The pointers are read once, and only when a texture is first made (the window exists by then).
    static GlEntryPoints()
#pragma warning restore CA1810
    {
        // The handle is not freed, as the pointers are only good while the library stays loaded.
        // If loading fails, every field keeps its default, null.
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library))
        {
            return;
        }

        BindTexture = (delegate* unmanaged<int, uint, void>)Pointer(library, "glad_glBindTexture");
        TexParameteri = (delegate* unmanaged<int, int, int, void>)Pointer(library, "glad_glTexParameteri");
        GenerateMipmap = (delegate* unmanaged<int, void>)Pointer(library, "glad_glGenerateMipmap");
        TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Pointer(library, "glad_glTexImage2D");
        GenTextures = (delegate* unmanaged<int, uint*, void>)Pointer(library, "glad_glGenTextures");
        TexStorage2D = (delegate* unmanaged<int, int, int, int, int, void>)Pointer(library, "glad_glTexStorage2D");
        TexSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Pointer(library, "glad_glTexSubImage2D");
        PixelStorei = (delegate* unmanaged<int, int, void>)Pointer(library, "glad_glPixelStorei");
        Clear = (delegate* unmanaged<uint, void>)Pointer(library, "glad_glClear");
        BindFramebuffer = (delegate* unmanaged<int, uint, void>)Pointer(library, "glad_glBindFramebuffer");
        GetIntegerv = (delegate* unmanaged<int, int*, void>)Pointer(library, "glad_glGetIntegerv");
        BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Pointer(library, "glad_glBlitFramebuffer");
    }

    /// <summary>
    /// The export is a variable holding the function's address, not the function itself, hence the
    /// one dereference. Zero comes back both when the name is not exported and when the loader left
    /// the variable empty.
    /// </summary>
    private static nint Pointer(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var variable) ? *(nint*)variable : 0;
}
