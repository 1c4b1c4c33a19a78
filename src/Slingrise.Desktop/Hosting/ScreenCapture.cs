using Raylib_cs;

namespace Slingrise.Desktop.Hosting;

/// <summary>
/// keeps a picture of a frame and writes it as PNG at exit. raylib's own screenshot call drops the
/// folder of its path, so the frame is read back and exported here.
/// </summary>
public sealed class ScreenCapture : IDisposable
{
    private Image? _image;

    /// <summary>inside the frame, before it is shown: everything drawn so far.</summary>
    public void Grab()
    {
        Rlgl.DrawRenderBatchActive();
        Release();
        _image = Raylib.LoadImageFromScreen();
    }

    /// <summary>
    /// writes the grabbed frame; false (with a log line) when there is none or writing failed. the
    /// PNG is made in memory and written here, not by raylib, which only warns when a write fails
    /// (a full disk, /dev/full) and leaves the cut file: a file that was not written whole is removed.
    /// </summary>
    public bool Write(string path, Action<string> log)
    {
        if (_image is not { } image) { log($"screenshot: no frame was drawn, nothing written to {path}"); return false; }
        string fullPath = Path.GetFullPath(path);
        try
        {
            string? folder = Path.GetDirectoryName(fullPath);
            if (folder != null) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"screenshot: cannot create the folder for {path}: {e.Message}");
            return false;
        }
        try
        {
            WriteWhole(fullPath, Png(image));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            RemovePartial(fullPath);
            log($"screenshot: could not write {path}: {e.Message}");
            return false;
        }
    }

    private static unsafe byte[] Png(Image image)
    {
        int size;
        byte* data;
        fixed (byte* type = ".png\0"u8) data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        if (data == null) throw new IOException("the frame could not be made into a PNG");
        try { return new ReadOnlySpan<byte>(data, size).ToArray(); }
        finally { Raylib.MemFree(data); }
    }

    private static void WriteWhole(string path, byte[] png)
    {
        using (var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(png);
            file.Flush(flushToDisk: true);
        }
        // the size is checked where the path is the file itself; through a link (to a device, say)
        // only the write's own errors tell
        if (IsOwnFile(path) && new FileInfo(path).Length is var written && written != png.Length)
            throw new IOException($"only {written} of {png.Length} bytes were written");
    }

    // only what the write made: a link the player put there, and what it points to, stay
    private static void RemovePartial(string path)
    {
        try
        {
            if (IsOwnFile(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static bool IsOwnFile(string path) => new FileInfo(path) is { Exists: true, LinkTarget: null };

    private void Release()
    {
        if (_image is { } old) Raylib.UnloadImage(old);
        _image = null;
    }

    public void Dispose() => Release();
}
