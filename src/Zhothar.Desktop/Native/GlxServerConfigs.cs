using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Native;

/// <summary>
/// Asks the X server itself which GLX frame-buffer configurations a screen has, in one request on the
/// XCB connection under an Xlib display. Asking the OpenGL library instead (glXChooseFBConfig) loads
/// and starts the OpenGL driver for that connection, work done again when raylib opens its own
/// connection, and holding the dynamic loader's lock all the while, so the main thread's
/// first calls into any native library waited for it.
/// </summary>
internal static unsafe partial class GlxServerConfigs
{
    private const string XlibXcb = "libX11-xcb.so.1";
    private const string XcbGlx = "libxcb-glx.so.0";

    /// <summary>Whether the screen has a configuration the window can use, and one with four samples a pixel; null
    /// when the server's list cannot be had (no XCB libraries for GLX, or a request that failed), and the OpenGL
    /// library has to be asked instead.</summary>
    public static (bool Window, bool FourSamples)? Offers(nint display, int screen)
    {
        try
        {
            var connection = XGetXCBConnection(display);
            if (connection == 0)
            {
                return null;
            }

            void* error = null;
            var reply = xcb_glx_get_fb_configs_reply(connection, xcb_glx_get_fb_configs(connection, (uint)screen), &error);
            NativeMemory.Free(error);
            if (reply is null)
            {
                return null;
            }

            try
            {
                var length = xcb_glx_get_fb_configs_property_list_length(reply);
                var list = new GlxConfigList(
                    new ReadOnlySpan<uint>(xcb_glx_get_fb_configs_property_list(reply), Math.Max(0, length)),
                    (int)Math.Min(reply->PropertiesPerConfig, int.MaxValue));
                return (list.HasWindowConfig(samples: 0), list.HasWindowConfig(samples: 4));
            }
            finally
            {
                NativeMemory.Free(reply);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public uint Sequence;
    }

    /// <summary>The fixed part of the reply; the property list follows it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Reply
    {
        public byte ResponseType;
        public byte Pad0;
        public ushort SequenceNumber;
        public uint Length;
        public uint ConfigCount;
        public uint PropertiesPerConfig;
    }

    [LibraryImport(XlibXcb)]
    private static partial nint XGetXCBConnection(nint display);

    [LibraryImport(XcbGlx)]
    private static partial Cookie xcb_glx_get_fb_configs(nint connection, uint screen);

    [LibraryImport(XcbGlx)]
    private static partial Reply* xcb_glx_get_fb_configs_reply(nint connection, Cookie cookie, void** error);

    [LibraryImport(XcbGlx)]
    private static partial uint* xcb_glx_get_fb_configs_property_list(Reply* reply);

    [LibraryImport(XcbGlx)]
    private static partial int xcb_glx_get_fb_configs_property_list_length(Reply* reply);
}
