using System.Runtime.InteropServices;

namespace Zhothar.Platform.Storage;

/// <summary>
/// Flushes a folder's own entries to the disk. On Unix a file renamed into place is only sure to be
/// there after a power cut once its folder has been synced as well; .NET opens no folder as a file,
/// so the folder is opened read-only through the C library. Windows needs and allows none of this.
/// </summary>
public static class FolderSync
{
    /// <summary>Throws an <see cref="IOException"/> when the folder cannot be opened or synced.</summary>
    public static void Flush(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int descriptor;
        try
        {
            descriptor = NativeFiles.Open(folder, NativeFiles.ReadOnly);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            throw new IOException("the C library cannot be called: " + e.Message, e);
        }

        if (descriptor < 0)
        {
            throw new IOException("the folder cannot be opened: " + Marshal.GetLastPInvokeErrorMessage());
        }

        var synced = NativeFiles.Fsync(descriptor) == 0;
        var error = synced ? null : Marshal.GetLastPInvokeErrorMessage();
        _ = NativeFiles.Close(descriptor);
        if (!synced)
        {
            throw new IOException("the folder cannot be synced: " + error);
        }
    }
}
