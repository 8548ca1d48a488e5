/*
 * Captures the stage, writes it as a PNG into the data folder and offers it to the system's
 * sharing. Screenshot waits in a routine and hands the picture to Save_Screenshot, which shares
 * only if the write succeeded. Sharing goes through ShareWhenWritten, whose routine polls for the
 * file first. Both routines run on GameLanuch._instance, which must therefore be set before a
 * call.
 */
using System.Globalization;

namespace VX;

/// <summary>Shares pictures of the whole screen, which it keeps in the data folder.</summary>
public sealed class SharePic : SingleTon<SharePic>
{
    const float PollSeconds = 0.05f;

    public string ScreenshotName = "screenshot.png";

    public int width => Stage.Width;
    public int height => Stage.Height;

    /// <summary>Shares the file as soon as it exists.</summary>
    public void ShareScreenshotWithText(string text, string path) => ShareWhenWritten(new ShareRequest(path, Title: "", text));

    public void Screenshot()
    {
        GameLanuch._instance.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            // The texture is disposed when this step of the routine ends, so Save_Screenshot has
            // to finish encoding it before returning.
            using var screenshot = Renderer.Capture(Stage.Root, new Rect(0, 0, width, height));
            Save_Screenshot(screenshot);
        }
    }

    public void Save_Screenshot(Texture screenshot)
    {
        var time = Clock.Now.ToString("dd-MM-yyyy_HH:mm:ss", CultureInfo.InvariantCulture);
        if (OperatingSystem.IsWindows())
            time = time.Replace(':', '-'); // No file name may hold a colon there.

        var path = Path.Combine(Host.Current.DataFolder, $"{time}_{ScreenshotName}");
        if (AtomicFile.Write(path, screenshot.EncodePng()))
            ShareWhenWritten(new ShareRequest(path, "Select sharing app", "Test text") { Subject = "Test subject." });
    }

    public void Clear_SavedScreenShots()
    {
        // Matches by extension alone, in the top folder only, so a PNG that other code put there
        // goes too.
        foreach (var file in Directory.GetFiles(Host.Current.DataFolder, "*.png"))
            AtomicFile.Delete(file);
    }

    static void ShareWhenWritten(ShareRequest request)
    {
        GameLanuch._instance.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (!File.Exists(request.FilePath))
                yield return Wait.Seconds(PollSeconds);
            Host.Current.Shell.Share(request);
        }
    }
}
