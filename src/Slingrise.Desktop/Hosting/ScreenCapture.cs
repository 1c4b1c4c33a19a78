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

    /// <summary>writes the grabbed frame; false (with a log line) when there is none or writing failed.</summary>
    public bool Write(string path, Action<string> log)
    {
        if (_image is not { } image) { log($"screenshot: no frame was drawn, nothing written to {path}"); return false; }
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"screenshot: cannot create the folder for {path}: {e.Message}");
            return false;
        }
        if (Raylib.ExportImage(image, Path.GetFullPath(path))) return true;
        log($"screenshot: could not write {path}");
        return false;
    }

    private void Release()
    {
        if (_image is { } old) Raylib.UnloadImage(old);
        _image = null;
    }

    public void Dispose() => Release();
}
